/*
 * Drives the primary and mediation ad adapters against simulated SDKs and checks loading,
 * back-off, unit ids and the consent extra on requests. Most tests build an AdsRig, start the
 * networks and then advance simulated time with RunFor or RunUntil, so latencies and delays cost
 * no real waiting. The simulation settings are static, which lets a test change a fill rate
 * halfway through. The last test builds its own host instead, because it needs SDK callbacks to
 * come from a real second thread.
 */
using Engine.Core;

namespace Wardline.Tests.Monetization.Ads;

[Collection(MonetizationCollection.Name)]
public sealed class NetworkAdapterTests
{
    [Fact]
    public void A_failing_mediation_interstitial_loads_again_after_2_4_and_8_seconds_and_a_ready_answer_resets_the_back_off()
    {
        using var rig = new AdsRig(s => s.MediationFillRate = 0);
        rig.Manager.Initialize_AdNetworks();
        var loadTimes = new List<float>();
        var seen = 0;
        while (loadTimes.Count < 4)
        {
            // Waits for the load counter to pass the last seen value, so each pass records the
            // moment a new load starts. The 80 s limit is longer than the largest delay, 64 s,
            // plus the latency.
            rig.RunUntil(() => rig.MediationSdk.InterstitialLoadCount > seen, 80f);
            seen = rig.MediationSdk.InterstitialLoadCount;
            loadTimes.Add(rig.GameTime);
        }

        // Each load fails after the 1 s latency; the next starts after 2, 4, then 8 s of game time.
        Assert.Equal(3f, loadTimes[1] - loadTimes[0], 0.05f);
        Assert.Equal(5f, loadTimes[2] - loadTimes[1], 0.05f);
        Assert.Equal(9f, loadTimes[3] - loadTimes[2], 0.05f);
        // The fourth load has only just started, so three failures are counted, not four.
        Assert.Equal(3, rig.Applovin.interAttempt);

        AdsSimulation.Settings.MediationFillRate = 1;
        rig.RunUntil(() => rig.MediationSdk.IsInterstitialReady("max-inter"), 80f);
        Assert.True(rig.Applovin.HasInterstitial(false));
        Assert.Equal(0, rig.Applovin.interAttempt);
    }

    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(3, 8f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(40, 64f)]
    public void The_mediation_back_off_doubles_up_to_64_seconds(int attempts, float seconds)
    {
        // The delay is 2 to the power of the attempt count, with the exponent held at 6: attempt 3
        // gives 8 s, while 7 and 40 both give 64 s.
        Assert.Equal(seconds, AdNetworkAppLovin.RetryDelaySeconds(attempts));
    }

    [Fact]
    public void A_failed_primary_interstitial_is_not_retried_until_asked_with_a_request_which_shows_nothing()
    {
        using var rig = new AdsRig(s =>
        {
            s.PrimaryFillRate = 0;
            s.MediationFillRate = 0;
        });
        rig.StartNetworks();
        rig.RunFor(5f);
        Assert.False(rig.Admob.HasInterstitial(false));
        rig.RunFor(5f);
        Assert.False(rig.Admob.HasInterstitial(false));

        AdsSimulation.Settings.PrimaryFillRate = 1;
        // Passing true answers false because nothing is loaded yet, but it also starts a load.
        // After 1.2 s, just over the 1 s latency, that ad is ready, and it has not been shown.
        Assert.False(rig.Admob.HasInterstitial(true));
        rig.RunFor(1.2f);
        Assert.True(rig.Admob.HasInterstitial(false));
        Assert.False(rig.Surface.IsShowingFullScreen);
    }

    [Fact]
    public void Primary_requests_carry_npa_from_the_consent_flag()
    {
        using var rig = new AdsRig();
        Assert.Equal("0", rig.Admob.CreateAdRequest().Extras["npa"]);
        ConsentInformationSimulation.StoreChoice(false);
        // Storing a choice does not change the flag by itself; this call recomputes it, and the
        // next request picks it up.
        ConsentManager.UpdateConsentMode();
        Assert.Equal("1", rig.Admob.CreateAdRequest().Extras["npa"]);
    }

    [Theory]
    [InlineData(false, "unit/inter", "unit/rewarded")]
    [InlineData(true, "ca-app-pub-3940256099942544/1033173712", "ca-app-pub-3940256099942544/5224354917")]
    public void Primary_units_come_from_the_settings_or_from_the_test_table(bool testAds, string interstitial, string rewarded)
    {
        using var rig = new AdsRig(config: c => c.TestAds = testAds);
        rig.StartNetworks();
        Assert.Equal((interstitial, rewarded), (rig.Admob.interAdUnitId, rig.Admob.rewardAdUnitId));
        Assert.Equal(interstitial, rig.Admob.interImp!.AdUnit);
    }

    [Fact]
    public void An_empty_primary_unit_disables_that_format()
    {
        // Without an id there is no ad object, so even a request with true, which would otherwise
        // start a load, leaves the field null.
        using var rig = new AdsRig(s => s.MediationFillRate = 0, c => c.InterstitialID = string.Empty);
        rig.StartNetworks();
        Assert.Null(rig.Admob.interstitialAd);
        Assert.False(rig.Admob.HasInterstitial(true));
        rig.RunFor(2f);
        Assert.Null(rig.Admob.interstitialAd);
    }

    [Fact]
    public void Sdk_callbacks_from_a_real_thread_touch_the_game_only_through_the_dispatcher()
    {
        using var host = new GameHost(new HostOptions { RandomSeed = 1 });
        AdsSimulation.Settings = new AdsSimulationSettings { InitializeLatency = 0, LoadLatency = 0 };
        var threadScheduler = new ThreadSdkScheduler("test SDK");
        // Set before the manager is created, so that the SDK work of this test runs on the real
        // thread.
        AdsSimulation.SchedulerFactory = () => threadScheduler;
        var manager = AdsManagerFactory.Create(host, new AdsConfig { InterstitialID = "unit/inter", RewardedID = "unit/rewarded" });
        host.Step(1 / 60f);
        var mainThread = Environment.CurrentManagedThreadId;
        // No managed thread has the id -1, so an event that is not raised fails the last
        // assertion.
        var raisedOn = -1;
        AdsManager.OnAdmobInitSuccess += () => raisedOn = Environment.CurrentManagedThreadId;

        manager.Admob!.Initialize();
        using var answered = new ManualResetEventSlim();
        // Posted after the start answer, on the same thread: once it runs, the answer has been queued.
        AdsSimulation.Scheduler.Post(0, answered.Set);
        Assert.True(answered.Wait(TimeSpan.FromSeconds(10)));

        // The answer is queued but no frame has run, so the adapter is unchanged until the next
        // step drains the queue.
        Assert.False(manager.Admob.isInitialized);
        host.Step(1 / 60f);
        Assert.True(manager.Admob.isInitialized);
        Assert.Equal(mainThread, raisedOn);
    }
}
