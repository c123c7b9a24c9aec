/*
 * A click runs the base button behaviour and then shows the pause popup, relying on the registry,
 * popup manager and popup being present.
 */
using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Opens the pause popup.</summary>
public sealed class ButtonPause : ButtonComponent
{
    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        DependencyManager.Instance!.PopupManager!.GetPopup<PopupPause>()!.Show(false);
    }
}
