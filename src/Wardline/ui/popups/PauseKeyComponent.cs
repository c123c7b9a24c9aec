using Engine.Core;
using Engine.Input;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>
/// Esc toggles the pause popup as the pause button does: it opens the popup only while the pause button
/// is on screen and not covered by another popup, and closes it when it is open.
/// </summary>
public sealed class PauseKeyComponent : Behaviour
{
    /// <summary>The pause button whose visibility says whether pausing is possible now.</summary>
    public GameObject? PauseButton;

    protected override void Update()
    {
        if (!Host.Input.GetKeyDown(Key.Escape))
        {
            return;
        }
        var popups = DependencyManager.Instance!.PopupManager!;
        var pause = popups.GetPopup<PopupPause>();
        if (pause is null)
        {
            return;
        }
        if (pause.IsShown)
        {
            pause.Hide();
        }
        else if (PauseButton is not null && PauseButton.ActiveInHierarchy && popups.CachePopups.Count == 0)
        {
            // An open popup covers the pause button, so Esc does not reach past it either.
            pause.Show(false);
        }
    }
}
