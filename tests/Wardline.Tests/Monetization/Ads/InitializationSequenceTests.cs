/*
 * Tests the start-up of the ads manager: the order and spacing of its steps, the wait for a
 * connection, and which network starts on which device and settings. Each test sets its conditions
 * on a fresh rig before starting the networks, because the sequence reads them while it runs. The
 * rig then steps the host and the manual SDK threads together, so times can be checked exactly.
 * Game time and real time are kept apart throughout: the waits between steps follow the first, the
 * connection test the second.
 */
using Engine.Platform;

namespace Wardline.Tests.Monetization.Ads;

[Collection(MonetizationCollection.Name)]
public sealed class InitializationSequenceTests
{
    [Fact]
    public void Steps_run_one_second_of_game_time_apart_in_the_fixed_order()
    {
        using var rig = new AdsRig();
        rig.Manager.Initialize_AdNetworks();
        // RunUntil returns only the time it spent itself, so each result is added to the one
        // before to give times since the start.
        var remote = rig.RunUntil(() => rig.Manager.RemoteSettings!.hasInitialized);
        var primary = remote + rig.RunUntil(() => rig.PrimarySdk.IsStarted);
        var mediation = primary + rig.RunUntil(() => rig.MediationSdk.IsStarted);

        // The consent answer is drained at the end of a frame; the routine's first wait starts there.
        Assert.InRange(remote, 1f, 1.1f);
        Assert.InRange(primary - remote, 0.95f, 1.05f);
        // The app analytics SDK starts in between, at the third step.
        Assert.InRange(mediation - primary, 1.95f, 2.05f);
        Assert.NotNull(rig.Manager.OnMaxBannerLoaded);
        Assert.NotNull(rig.Manager.OnMaxBannerFailed);
    }

    [Fact]
    public void The_one_second_waits_stand_still_while_the_time_scale_is_zero()
    {
        using var rig = new AdsRig();
        rig.Host.Time.TimeScale = 0f;
        rig.Manager.Initialize_AdNetworks();
        // Ten seconds of frames would be enough for the whole sequence, yet not even its first
        // step runs while game time stands still.
        rig.RunFor(10f);
        Assert.False(rig.Manager.RemoteSettings!.hasInitialized);

        rig.Host.Time.TimeScale = 1f;
        // Just over one second of game time completes the first wait, so the sequence resumes and
        // need not be started again.
        rig.RunFor(1.2f);
        Assert.True(rig.Manager.RemoteSettings.hasInitialized);
    }

    [Fact]
    public void Without_a_connection_the_sequence_waits_and_retests_every_five_seconds_of_real_time()
    {
        using var rig = new AdsRig();
        rig.Network.Reachability = NetworkReachability.NotReachable;
        rig.Host.Time.TimeScale = 0f;
        rig.Manager.Initialize_AdNetworks();
        rig.RunFor(12f);
        Assert.False(rig.PrimarySdk.IsStarted);

        // Connection back at 12 s; the gate's next test is at 15 s of real time, even with game time stopped.
        rig.Network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        rig.Host.Time.TimeScale = 1f;
        // This reaches 14.5 s. Game time has been running again since 12 s, so it is the
        // connection gate, not a stopped clock, that still holds the sequence.
        rig.RunFor(2.5f);
        Assert.False(rig.Manager.RemoteSettings!.hasInitialized);
        // This reaches 16.1 s: the test at 15 s succeeds and the one-second wait after it has also
        // passed.
        rig.RunFor(1.6f);
        Assert.True(rig.Manager.RemoteSettings.hasInitialized);
    }

    [Fact]
    public void Networks_report_ready_on_the_main_thread_after_their_start_latency_and_load_ahead()
    {
        using var rig = new AdsRig();
        var admobReady = 0;
        var applovinReady = 0;
        // The events are static, and the handlers are added before the start so that neither
        // report is missed.
        AdsManager.OnAdmobInitSuccess += () => admobReady++;
        AdsManager.OnApplovinInitSuccess += () => applovinReady++;
        rig.StartNetworks();

        Assert.True(rig.Admob.isInitialized);
        Assert.True(rig.Applovin.isInitialized);
        // Each network must report exactly once; a second report would run the listeners' set-up
        // twice.
        Assert.Equal((1, 1), (admobReady, applovinReady));
        Assert.True(rig.Admob.HasInterstitial(false));
        Assert.True(rig.Admob.HasRewarded(false));
        Assert.NotNull(rig.Admob.appOpenAd);
        Assert.True(rig.Applovin.HasInterstitial(false));
        Assert.True(rig.Applovin.HasRewarded(false));
        Assert.Equal(("max-inter", "max-rewarded", "max-banner"), (rig.Applovin.InterstitialID, rig.Applovin.RewardedID, rig.Applovin.BannerID));
    }

    /// <summary>
    /// The limit is strict and applies to the rounded figure: 2048 MB reads as exactly 2.0 and does
    /// not start the network by itself, while 2100 MB reads as 2.1 and does. The second row starts
    /// at 2.0 only through the remote setting.
    /// </summary>
    [Theory]
    [InlineData(2048, false, 2.0f, false)]
    [InlineData(2048, true, 2.0f, true)]
    [InlineData(2100, false, 2.1f, true)]
    [InlineData(3800, false, 3.8f, true)]
    public void The_mediation_network_starts_on_more_than_2_GB_or_when_the_remote_setting_allows_it(int megabytes, bool onTwoGigabytes, float gigabytes, bool starts)
    {
        using var rig = new AdsRig(memoryMB: megabytes);
        AdsRemoteSettings.Instance.ShowMediationOn2GB = onTwoGigabytes;
        rig.StartNetworks();

        Assert.Equal(gigabytes, rig.Manager.Ram());
        Assert.Equal(starts, rig.MediationSdk.IsStarted);
        Assert.Equal(starts, rig.Applovin.isInitialized);
        if (!starts)
        {
            // Asking a network that was left out must give a plain false and not throw, since
            // callers ask without checking first.
            Assert.False(rig.Applovin.HasInterstitial(true));
            Assert.False(rig.Applovin.HasRewarded(true));
        }
    }

    /// <summary>
    /// The figure is rounded to whole gigabytes and capped: 3800 MB becomes 4GB, and 12288 MB
    /// becomes 8GB.
    /// </summary>
    [Theory]
    [InlineData(3800, "4GB")]
    [InlineData(12288, "8GB")]
    [InlineData(1024, "1GB")]
    public void The_device_report_names_the_memory_in_whole_gigabytes_up_to_eight(int megabytes, string dimension)
    {
        using var rig = new AdsRig(memoryMB: megabytes);
        rig.StartNetworks();
        // The journal is static and may hold several such records, so the newest one with index 1
        // is taken.
        var reported = ProductAnalyticsSimulation.Journal.Records.Last(r => (string?)r["kind"] == "custom_dimension" && (int?)r["index"] == 1);
        Assert.Equal(dimension, (string?)reported["value"]);
    }

    [Fact]
    public void Memory_is_measured_once()
    {
        using var rig = new AdsRig(memoryMB: 3800);
        Assert.Equal(3.8f, rig.Manager.Ram());
        // The device is swapped after the first reading; the unchanged answer shows that the value
        // is kept and not measured again.
        rig.Host.Services.Device = new FixedDeviceInfo { SystemMemoryMB = 8192 };
        Assert.Equal(3.8f, rig.Manager.Ram());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_mediation_user_gets_the_family_flag_and_a_test_device_only_when_one_is_known(bool testAds, bool advertisingIdKnown)
    {
        using var rig = new AdsRig(config: c =>
        {
            c.TestAds = testAds;
            c.IsForFamily = true;
        });
        // An unknown identifier is played as a bridge that throws, so start-up must survive the
        // failure and go on without a test device. Only the row with both test ads and a known
        // identifier expects an entry.
        AdsManager.AdvertisingIdBridge = () => advertisingIdKnown ? "device-ad-id" : throw new InvalidOperationException("no bridge");
        rig.StartNetworks();

        Assert.True(rig.MediationSdk.IsAgeRestrictedUser);
        Assert.Equal(testAds && advertisingIdKnown ? new[] { "device-ad-id" } : Array.Empty<string>(), rig.MediationSdk.TestDeviceAdvertisingIdentifiers);
        Assert.Equal(rig.Config.MaxSDKKey, rig.MediationSdk.SdkKey);
    }

    [Fact]
    public void For_families_no_app_open_ad_is_loaded_at_start()
    {
        using var rig = new AdsRig(config: c => c.IsForFamily = true);
        rig.StartNetworks();
        Assert.Null(rig.Admob.appOpenAd);
        // A missing ad could also mean a load still under way, so this rules out that one was
        // begun.
        Assert.False(rig.Admob.LoadingAppOpen);
    }

    [Fact]
    public void The_mediation_key_is_never_logged_in_clear()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        var entries = rig.Host.Log.Entries;
        Assert.DoesNotContain(entries, e => e.Message.Contains(rig.Config.MaxSDKKey, StringComparison.Ordinal));
        // Finding the fingerprint proves that the key was reported at all, which gives the check
        // above its weight.
        Assert.Contains(entries, e => e.Message.Contains(AdsConfig.Fingerprint(rig.Config.MaxSDKKey), StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_stays_the_instance()
    {
        using var rig = new AdsRig();
        var second = AdsManagerFactory.Create(rig.Host, rig.Config);
        // One frame is run before the check, so the second manager has had the chance to remove
        // itself.
        rig.Step();
        Assert.Same(rig.Manager, AdsManager.Instance);
        Assert.False(second.IsAlive());
    }
}
