using Game.Extensions;

namespace Wardline.Popups;

/// <summary>Holds the screen for 2 s of game time in the middle of a long level, then asks for the (paced) mid-level interstitial.</summary>
public sealed class PopupLoadingAd : BasePopup
{
    private const float HoldSeconds = 2f;
    private const string Placement = "Mid Level";

    public override void Show(bool keepLastPopupActive)
    {
        base.Show(keepLastPopupActive);
        Executer.RunAfter(this, HoldSeconds, HideAndAskForAd);
    }

    private void HideAndAskForAd()
    {
        Hide();
        AdsManager.Instance?.ShowInterstitial(Placement);
    }
}
