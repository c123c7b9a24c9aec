/*
 * Banner, MREC, interstitial, rewarded and app-open handlers go through Manager and do nothing
 * while it is null. The consent form and privacy policy skip that check and use ConsentManager and
 * AdsManagerLink.Current.
 */
using Engine.Core;
using Engine.UI;

/// <summary>A debug panel with one handler per ad operation; rewards are counted on screen.</summary>
public sealed class TestAds : Behaviour
{
    public const string InterstitialPlacement = "TestAds";
    public const string RewardedPlacement = "TestAds_Count";

    public Text? RewardCounter;

    private int rewardCount;

    public void ShowConsentForm() =>
        ConsentManager.GatherConsent(AdsManagerLink.Current.TestAds, false, (_, message) => ThreadDispatcher.Enqueue(() => MonetizationLogger.Log(message)));

    public void ShowInterstitial() => Manager?.ShowInterstitial(InterstitialPlacement);

    public void ShowRewarded() => Manager?.ShowRewarded(OnReward, RewardedPlacement);

    public void BannerShow() => Manager?.ShowBanner();

    public void BannerHide() => Manager?.HideBanner();

    public void BannerDestroy() => Manager?.DestroyBanner();

    public void MrecShow() => Manager?.ShowMREC();

    public void MrecHide() => Manager?.HideMREC();

    public void MrecDestroy() => Manager?.DestroyMREC();

    public void ShowAppOpen() => Manager?.ShowAppOpen();

    public void ShowPrivacyPolicy() => AdsManagerLink.Current.VisitPrivacyPolicy();

    /// <summary>
    /// Looked up again on every call; a reference to a destroyed manager counts as null, so the
    /// handlers' ?. calls are skipped.
    /// </summary>
    private static AdsManager? Manager => AdsManager.Instance is { } manager && manager.IsAlive() ? manager : null;

    /// <summary>
    /// Passed to ShowRewarded as its callback. The count rises even without a label, so the first
    /// reward gives "Reward Count : 1"; it is not saved.
    /// </summary>
    private void OnReward()
    {
        rewardCount++;
        if (RewardCounter is not null)
        {
            RewardCounter.Content = "Reward Count : " + rewardCount;
        }
    }
}
