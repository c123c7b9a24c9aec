/*
 * Drives the test ads panel against the ads rig, which plays the ad networks and the viewer. A
 * rewarded ad is shown, watched and closed, and the panel's text must then count it; the consent
 * button must lead to a log line once frames have run.
 */
using Engine.Core;
using Engine.UI;
using Wardline.Tests.Monetization.Ads;

namespace Wardline.Tests.Monetization.Splash;

[Collection(MonetizationCollection.Name)]
public sealed class TestAdsPanelTests
{
    [Fact]
    public void EachWatchedRewardedAdCountsOnThePanel()
    {
        using var rig = new AdsRig();
        AdsManagerLink.Current = new AdsManagerBackedLink();
        rig.StartNetworks();
        var panel = new GameObject("Test Ads").AddComponent<TestAds>();
        panel.RewardCounter = new GameObject("Counter").AddComponent<Text>();

        for (var watched = 1; watched <= 2; watched++)
        {
            panel.ShowRewarded();
            rig.WatchAndClose();
            // Waits for the text and not for a fixed time, as the reward arrives some frames after
            // closing. Two ads are used to show that the count adds up.
            rig.RunUntil(() => panel.RewardCounter.Content == "Reward Count : " + watched);
            rig.RunFor(2f);
        }

        Assert.Equal("Reward Count : 2", panel.RewardCounter.Content);
        Assert.Equal(TestAds.RewardedPlacement, AnalyticsManager.PlacementName);
    }

    [Fact]
    public void TheConsentHandlerLogsTheAnswerOnTheMainThread()
    {
        using var rig = new AdsRig();
        var panel = new GameObject("Test Ads").AddComponent<TestAds>();

        panel.ShowConsentForm();
        // The answer is delivered through frames, so the log is read only after some have run.
        rig.RunFor(0.1f);

        Assert.True(rig.Host.Log.Contains(BXMonetization.Prefix + ConsentManager.AlreadyGatheredMessage));
    }
}
