/*
 * Hides the popup the button sits in, if there is one, before the level lifecycle goes home, and
 * hides the MREC ad last.
 */
using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Leaves the level for the main menu.</summary>
public sealed class ButtonHome : ButtonComponent
{
    private BasePopup? mBasePopup;

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        mBasePopup ??= GameObject.GetComponentInParent<BasePopup>();
        mBasePopup?.Hide();
        DependencyManager.Instance!.GameDependencyManager!.Home();
        AdsManager.Instance?.HideMREC();
    }
}
