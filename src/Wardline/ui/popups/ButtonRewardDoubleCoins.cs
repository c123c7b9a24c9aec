using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Doubles the coin total shown on the result popup.</summary>
public sealed class ButtonRewardDoubleCoins : ButtonRewardBase
{
    private PopupResult? mPopupResult;

    public override void OnRewardCompleted()
    {
        base.OnRewardCompleted();
        mPopupResult ??= GameObject.GetComponentInParent<PopupResult>();
        mPopupResult?.DoubleCoins();
    }
}
