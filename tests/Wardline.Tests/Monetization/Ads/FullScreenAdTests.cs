/*
 * Tests how the manager shows interstitial and rewarded ads: pacing, the order of the networks,
 * when a reward is paid and what happens to game time meanwhile. Each test builds its own rig,
 * usually starts both networks so that ads are loaded, asks the manager for an ad and then moves
 * the clock frame by frame. The simulated surface tells what is on screen and closes it. The rig's
 * durations of 3 s for an interstitial and 5 s for a rewarded ad set the waits used below.
 */
using Engine.Platform;

namespace Wardline.Tests.Monetization.Ads;

[Collection(MonetizationCollection.Name)]
public sealed class FullScreenAdTests
{
    [Fact]
    public void The_first_interstitial_shows_at_once_a_second_within_the_delay_does_nothing_and_one_after_it_shows()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        AdsRemoteSettings.Instance.NextInterstitialDelay = 10;

        rig.Manager.ShowInterstitial("Mid Level");
        Assert.True(rig.Surface.IsShowingFullScreen);
        rig.WatchAndClose();
        Assert.Equal("Mid Level", AnalyticsManager.PlacementName);
        // Game time stops under the ad, so only the short run after closing separates now from the
        // moment of showing; the tolerance of 0.2 s covers it.
        Assert.Equal(rig.GameTime + 10f, rig.Manager.InterstitialTimer, 0.2f);

        rig.RunFor(2f);
        rig.Manager.ShowInterstitial("Pause ");
        Assert.False(rig.Surface.IsShowingFullScreen);

        // About 2.1 s of the 10 s delay had passed at the refused request; another 8.2 s brings it
        // to about 10.3 s, just past the end.
        rig.RunFor(8.2f);
        rig.Manager.ShowInterstitial("Pause ");
        Assert.True(rig.Surface.IsShowingFullScreen);
    }

    [Fact]
    public void The_pacing_delay_follows_the_remote_setting_read_at_each_show()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        AdsRemoteSettings.Instance.NextInterstitialDelay = 30;
        rig.Manager.ShowInterstitial("Mid Level");
        var shownAt = rig.GameTime;
        rig.WatchAndClose();
        // The timer counts from the moment of showing, not from the close, hence the much tighter
        // tolerance than a check made after closing could have.
        Assert.Equal(shownAt + 30f, rig.Manager.InterstitialTimer, 0.01f);
    }

    [Fact]
    public void An_interstitial_with_a_reward_ignores_pacing_and_pays_once_when_it_closes()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        rig.Manager.ShowInterstitial("Mid Level");
        rig.WatchAndClose();

        var paid = 0;
        // The earlier interstitial has just started the pacing delay, so this one showing at all
        // proves that the reward variant skips it.
        rig.Manager.ShowInterstitial(() => paid++, "Screen Thanks doc");
        Assert.True(rig.Surface.IsShowingFullScreen);
        Assert.Equal(AdFormat.RewardedInt, rig.Manager.InterstitialType);
        // Four seconds is longer than the ad's 3 s, so the reward is still unpaid although the ad
        // has finished: only the close pays it.
        rig.RunFor(4f);
        Assert.Equal(0, paid);
        rig.WatchAndClose();
        Assert.Equal(1, paid);
        Assert.Null(rig.Manager.OnRewardComplete);
        Assert.Equal(AdFormat.Interstitial, rig.Manager.InterstitialType);
    }

    /// <summary>
    /// The primary network can fill in both rows, so the mediation fill rate alone decides which
    /// one shows.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, AdNetwork.Applovin)]
    [InlineData(0.0, 1.0, AdNetwork.Admob)]
    public void Show_requests_go_to_the_mediation_network_first_then_to_the_primary_one(double mediationFill, double primaryFill, AdNetwork shownBy)
    {
        using var rig = new AdsRig(s =>
        {
            s.MediationFillRate = mediationFill;
            s.PrimaryFillRate = primaryFill;
        });
        rig.StartNetworks();

        rig.Manager.ShowInterstitial("Mid Level");
        Assert.Contains(shownBy == AdNetwork.Applovin ? MediationSdk.Label : PrimaryAdsSdk.Label, rig.Surface.FullScreenTitle);
        // The network that showed has used its ad; the other still holds one.
        Assert.Equal(shownBy == AdNetwork.Admob, !rig.Admob.HasInterstitial(false));
    }

    [Theory]
    [InlineData(1.0, MediationSdk.Label)]
    [InlineData(0.0, PrimaryAdsSdk.Label)]
    public void A_rewarded_ad_pays_once_when_it_has_played_to_the_end_not_again_on_close(double mediationFill, string network)
    {
        using var rig = new AdsRig(s => s.MediationFillRate = mediationFill);
        rig.StartNetworks();
        var paid = 0;

        rig.Manager.ShowRewarded(() => paid++, "Extra Time");
        Assert.Contains("Rewarded · " + network, rig.Surface.FullScreenTitle);
        // The ad lasts 5 s: nothing is paid at 4.5 s, and the payment must come within the next 2
        // s while the ad is still open. Closing it and waiting another second must not raise the
        // count to 2.
        rig.RunFor(4.5f);
        Assert.Equal(0, paid);
        rig.RunUntil(() => paid == 1, 2f);
        rig.WatchAndClose();
        rig.RunFor(1f);
        Assert.Equal(1, paid);
        Assert.Equal("Extra Time", AnalyticsManager.PlacementName);
    }

    [Fact]
    public void A_rewarded_ad_closed_before_its_end_pays_nothing_and_leaves_the_reward_pending()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        var paid = 0;
        rig.Manager.ShowRewarded(() => paid++, "Extra Time");
        rig.RunFor(1f);
        // The ad is closed after about 1 s of its 5 s. The callback is not cleared, so it stays on
        // the manager after the unpaid ad.
        rig.Surface.Close();
        rig.RunFor(1f);
        Assert.Equal(0, paid);
        Assert.NotNull(rig.Manager.OnRewardComplete);
    }

    [Fact]
    public void Without_rewarded_ads_an_interstitial_shows_unpaced_and_its_close_pays_the_reward()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        // Use both rewarded ads up; nothing fills from now on, so only the interstitials loaded at start remain.
        AdsSimulation.Settings.MediationFillRate = 0;
        // The fill rates are changed only after start-up: ads already loaded stay usable, while
        // the reload after each show fails. Two rewarded shows then empty both networks.
        AdsSimulation.Settings.PrimaryFillRate = 0;
        rig.Manager.ShowRewarded(() => { }, "a");
        rig.WatchAndClose();
        rig.Manager.ShowRewarded(() => { }, "b");
        rig.WatchAndClose();
        // Pacing is still running here, so a plain interstitial would be held back; the fallback
        // for a reward must show all the same.
        Assert.True(rig.Manager.InterstitialTimer > rig.GameTime);

        var paid = 0;
        rig.Manager.ShowRewarded(() => paid++, "c");
        Assert.Contains("Interstitial", rig.Surface.FullScreenTitle);
        rig.WatchAndClose();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_rewarded_request_with_nothing_loaded_shows_nothing_starts_loads_and_keeps_the_reward_pending()
    {
        using var rig = new AdsRig(s =>
        {
            s.MediationFillRate = 0;
            s.PrimaryFillRate = 0;
        });
        rig.StartNetworks();
        // The count is taken after start-up, whose own load attempts would otherwise blur the
        // single load caused by the request.
        var mediationLoads = rig.MediationSdk.RewardedLoadCount;

        rig.Manager.ShowRewarded(() => { }, "Extra Time");

        Assert.False(rig.Surface.IsShowingFullScreen);
        Assert.NotNull(rig.Manager.OnRewardComplete);
        Assert.Equal(mediationLoads + 1, rig.MediationSdk.RewardedLoadCount);
    }

    [Fact]
    public void A_rewarded_request_without_a_connection_shows_the_long_toast_and_changes_nothing()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        // The placement name is static, so a marker value shows that the refused request did not
        // write it.
        AnalyticsManager.PlacementName = "before";
        rig.Network.Reachability = NetworkReachability.NotReachable;

        rig.Manager.ShowRewarded(() => { }, "Extra Time");

        Assert.Equal(AdsManager.NoInternetToast, rig.Host.Graphics.Toasts.Current);
        Assert.Null(rig.Manager.OnRewardComplete);
        Assert.Equal("before", AnalyticsManager.PlacementName);
        Assert.False(rig.Surface.IsShowingFullScreen);
    }

    [Fact]
    public void Before_the_networks_start_every_question_answers_false_and_shows_do_nothing()
    {
        using var rig = new AdsRig();
        Assert.False(rig.Manager.HasInterstitial);
        Assert.False(rig.Manager.HasAnyRewarded);
        rig.Manager.ShowInterstitial("Mid Level");
        rig.Manager.ShowBanner();
        rig.Manager.ShowMREC();
        rig.RunFor(3f);
        Assert.False(rig.Surface.IsShowingFullScreen);
        // The requests are remembered as wishes although no banner view exists yet, so a true
        // status does not mean that a banner is visible.
        Assert.True(rig.Manager.BannerStatus);
        Assert.True(rig.Manager.MrecStatus);
        Assert.Null(rig.Admob.bannerView);
    }

    [Fact]
    public void Game_time_stands_still_under_a_full_screen_ad_and_a_pause_set_in_the_same_step_survives_it()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();

        rig.Manager.ShowInterstitial("Mid Level");
        rig.RunFor(1f);
        Assert.Equal(0f, rig.Host.Time.TimeScale);
        rig.WatchAndClose();
        Assert.Equal(1f, rig.Host.Time.TimeScale);

        // The wait lets the pacing delay run out; otherwise the second interstitial would not show
        // and waiting for its close button would fail.
        rig.RunFor(11f);
        rig.Manager.ShowInterstitial("Pause ");
        // The pause is set after the ad has already stopped time. Closing must not put back the
        // scale of 1 from before the ad, or the game would run on behind a pause.
        rig.Host.Time.TimeScale = 0f;
        rig.WatchAndClose();
        Assert.Equal(0f, rig.Host.Time.TimeScale);
    }

    [Fact]
    public void The_close_button_shows_after_the_ad_duration_of_real_time()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        rig.Manager.ShowInterstitial("Mid Level");
        // The two checks at 2.9 s and 3.1 s enclose the ad's 3 s. Game time is stopped meanwhile,
        // so the button must count real time.
        rig.RunFor(2.9f);
        Assert.False(rig.Surface.CloseButtonShown);
        rig.RunFor(0.2f);
        Assert.True(rig.Surface.CloseButtonShown);
    }
}
