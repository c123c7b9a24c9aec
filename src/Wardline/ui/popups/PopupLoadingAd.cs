using Game.Extensions;

namespace Wardline.Popups;

/// <summary>Holds the screen for 2 s of game time in the middle of a long level, where an interstitial would go.</summary>
public sealed class PopupLoadingAd : BasePopup
{
    private const float HoldSeconds = 2f;

    public override void Show(bool keepLastPopupActive)
    {
        base.Show(keepLastPopupActive);
        Executer.RunAfter(this, HoldSeconds, Hide);
    }
}
