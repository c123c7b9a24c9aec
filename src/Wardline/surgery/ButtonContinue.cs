/*
 * Runs the base button's click handling, then hides the pause popup, found through the registry's
 * popup manager.
 */
using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>The pause popup's resume button.</summary>
public sealed class ButtonContinue : ButtonComponent
{
    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        DependencyManager.Instance!.PopupManager!.GetPopup<PopupPause>()!.Hide();
    }
}
