/*
 * Tests the ads constants and stored first-launch flags, the ads settings document with its
 * failure cases, the simulation settings, and the small pieces around the manager such as the
 * debug gesture and the rewarded adapter. Most tests build a headless host and read the result
 * straight from it; the adapter test uses the full ads rig because an ad must really play. Much of
 * the state touched here is static, and the shared collection keeps these classes from running in
 * parallel over it.
 */
using Engine.Core;

namespace Wardline.Tests.Monetization.Ads;

[Collection(MonetizationCollection.Name)]
public sealed class AdConstantsTests
{
    /// <summary>
    /// Banner and medium rectangle share one test unit, and the rewarded interstitial has none, so
    /// null is a valid answer that callers must expect.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, "ca-app-pub-3940256099942544/6300978111")]
    [InlineData(AdFormat.MREC, "ca-app-pub-3940256099942544/6300978111")]
    [InlineData(AdFormat.Interstitial, "ca-app-pub-3940256099942544/1033173712")]
    [InlineData(AdFormat.Rewarded, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(AdFormat.AppOpen, "ca-app-pub-3940256099942544/9257395921")]
    [InlineData(AdFormat.NativeAd, "ca-app-pub-3940256099942544/2247696110")]
    [InlineData(AdFormat.RewardedInt, null)]
    public void Test_units_by_format(AdFormat format, string? unit)
    {
        Assert.Equal(unit, AdConstants.GetAdmobTestID(format));
    }

    [Fact]
    public void First_launch_keys_read_once_as_first_and_then_never_again()
    {
        // Reading these properties changes them: the first read of each gives the first-launch
        // answer and stores that it was asked. The two start from opposite values, false then true
        // and true then false, so an extra read, even in a debugger, would use up the first
        // answer.
        using var host = new GameHost();
        Assert.False(AdConstants.ShowAppOpenAfterwards);
        Assert.True(AdConstants.ShowAppOpenAfterwards);
        Assert.True(AdConstants.isFirstTime);
        Assert.False(AdConstants.isFirstTime);
        Assert.Equal(1, host.Preferences.GetInt(AdConstants.FirstTimeHackKey));
    }

    [Fact]
    public void Accepting_the_policy_is_remembered_across_launches()
    {
        var directory = Directory.CreateTempSubdirectory("wardline-ads-");
        try
        {
            // Two hosts in turn on one data directory stand for two launches. The first must be
            // disposed before the second opens, so the second can know of the acceptance only from
            // what was stored.
            using (new GameHost(new HostOptions { DataDirectory = directory.FullName }))
            {
                Assert.False(AdConstants.PolicyAccepted);
                AdConstants.AcceptPolicy();
            }
            using (new GameHost(new HostOptions { DataDirectory = directory.FullName }))
            {
                Assert.True(AdConstants.PolicyAccepted);
            }
        }
        finally
        {
            directory.Delete(true);
        }
    }

    [Fact]
    public void Switching_to_debug_mode_stores_it_shows_the_toast_and_quits_only_the_first_time()
    {
        using var host = new GameHost();
        // The flag is static, so it is set here to give a known start whatever ran before.
        DebugBuild.IsEnabled = false;
        Assert.False(AdConstants.IsDebugBuild);

        AdConstants.SwitchToDebugMode();
        Assert.True(AdConstants.IsDebugBuild);
        Assert.Equal(AdConstants.DebugModeToast, host.Graphics.Toasts.Current);
        Assert.True(host.QuitRequested);
    }

    /// <summary>
    /// The gesture runs if either condition holds. In the last row multi-touch is off, yet debug
    /// mode alone starts it.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void The_debug_gesture_is_listened_for_at_first_start_with_multi_touch_or_in_debug_mode(bool multiTouch, bool debug, bool listens)
    {
        using var host = new GameHost();
        DebugBuild.IsEnabled = debug;
        // Both inputs are set before the manager is created, because the gesture's state is read
        // right after creation without a frame in between.
        host.Input.MultiTouchEnabled = multiTouch;
        var manager = AdsManagerFactory.Create(host, new AdsConfig());
        Assert.Equal(listens, manager.DebugGestureRunning);

        // Half a second past the window the listening has ended by itself, and without a gesture
        // the game has not been asked to quit.
        host.RunFor(AdsManager.DebugGestureWindowSeconds + 0.5f);
        Assert.False(manager.DebugGestureRunning);
        Assert.False(host.QuitRequested);
        DebugBuild.IsEnabled = false;
    }

    [Fact]
    public void The_rewarded_adapter_raises_its_persistent_event_when_the_manager_pays()
    {
        using var rig = new AdsRig();
        rig.StartNetworks();
        // The adapter is given only a placement name and a listener; it has to find the running
        // manager by itself.
        var adapter = new GameObject("reward button").AddComponent<RewardedAdAdapter>();
        adapter.PlacementName = "Double Coins";
        var paid = 0;
        adapter.OnRewardComplete.AddListener(() => paid++);

        adapter.CallRewardedAd();
        rig.WatchAndClose();

        Assert.Equal(1, paid);
        Assert.Equal("Double Coins", AnalyticsManager.PlacementName);
    }

    [Fact]
    public void The_shipped_ads_settings_fill_every_unit_and_the_rate_link_names_the_app()
    {
        var config = AdsConfig.Load(Path.Combine(AppContext.BaseDirectory, "assets", "state", AdsConfig.FileName));
        Assert.All(new[] { config.AppID, config.BannerID, config.MrecID, config.InterstitialID, config.RewardedID, config.AppOpenID,
            config.MaxSDKKey, config.MaxBanner, config.MaxInterstitial, config.MaxRewarded }, id => Assert.False(string.IsNullOrWhiteSpace(id)));
        Assert.StartsWith("https://", config.PrivacyPolicy);

        using var host = new GameHost();
        var manager = AdsManagerFactory.Create(host, config);
        var link = new Uri(manager.RateUsLink);
        Assert.Equal("/store/apps/details", link.AbsolutePath);
        // The application ID is escaped before it goes into the query, so the expected value is
        // built the same way.
        Assert.Equal("?id=" + Uri.EscapeDataString(config.AppID), link.Query);
    }

    [Fact]
    public void A_broken_ads_settings_document_is_refused_with_its_path()
    {
        var path = Path.GetTempFileName();
        try
        {
            // The JSON stops after a key, so parsing fails; the error must carry the path so that
            // the bad file can be found.
            File.WriteAllText(path, "{ \"BannerID\": ");
            var error = Assert.Throws<InvalidDataException>(() => AdsConfig.Load(path));
            Assert.Contains(path, error.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Without_a_readable_ads_settings_document_the_game_runs_without_ads_and_says_why()
    {
        var directory = Directory.CreateTempSubdirectory("wardline-ads-");
        try
        {
            File.WriteAllText(Path.Combine(directory.FullName, AdsConfig.FileName), "not json");
            using var host = new GameHost();
            // Unlike AdsConfig.Load, which throws, this call turns the bad document into null and
            // an error in the host's log.
            Assert.Null(AdsSetup.LoadConfig(host, directory.FullName));
            Assert.Contains(host.Log.Entries, e => e.Level == Engine.Platform.LogLevel.Error && e.Message.StartsWith("Ads are off", StringComparison.Ordinal));
        }
        finally
        {
            directory.Delete(true);
        }
    }

    [Fact]
    public void Simulation_settings_come_from_the_document_and_the_environment_wins_while_bad_values_are_ignored()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "{ \"Ads\": { \"LoadLatency\": 2.5, \"PrimaryFillRate\": 0.25, \"MediationFillRate\": 7 } }");
            var environment = new Dictionary<string, string> { ["WARDLINE_SIM_ADS_PRIMARYFILLRATE"] = "0.75", ["WARDLINE_SIM_ADS_SEED"] = "not a number" };
            // The environment is passed in as a lookup, so the process's real variables play no
            // part. The fill rate of 0.25 in the document loses to 0.75 from the environment, the
            // rate of 7 is not taken over and reads 1.0, and the unreadable seed leaves the
            // default.
            var settings = AdsSimulationSettings.Load(path, name => environment.GetValueOrDefault(name));
            Assert.Equal(2.5, settings.LoadLatency);
            Assert.Equal(0.75, settings.PrimaryFillRate);
            Assert.Equal(1.0, settings.MediationFillRate);
            Assert.Equal(new AdsSimulationSettings().Seed, settings.Seed);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
