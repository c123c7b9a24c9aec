using Game.Utilities;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Hides the popup it sits in, found on the first click.</summary>
public sealed class ButtonPopupClose : ButtonComponent
{
    private BasePopup? mBasePopup;

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        mBasePopup ??= GetComponentInParent<BasePopup>(includeInactive: true);
        mBasePopup?.Hide();
    }
}
