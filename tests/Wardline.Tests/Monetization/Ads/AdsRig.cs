using Engine.Core;
using Engine.Platform;

namespace Wardline.Tests.Monetization.Ads;

/// <summary>
/// A headless host with the ads manager and both simulated networks on a manual clock. The "SDK
/// thread" is a manual scheduler run after every frame, so SDK answers arrive with their latencies
/// in host real time and reach the game only through the dispatcher, at the end of a later frame.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdsRig(Action<AdsSimulationSettings>? simulation = null, Action<AdsConfig>? config = null, int memoryMB = 4096)
    {
        Host = new GameHost(new HostOptions { RandomSeed = 7 });
        Network = new FixedNetworkReachability();
        Host.Services.Network = Network;
        Host.Services.Device = new FixedDeviceInfo { SystemMemoryMB = memoryMB };
        var settings = new AdsSimulationSettings { InitializeLatency = 0.5, LoadLatency = 1.0, InterstitialSeconds = 3f, RewardedSeconds = 5f, Seed = 3 };
        simulation?.Invoke(settings);
        AdsSimulation.Settings = settings;
        Scheduler = new ManualSdkScheduler(() => Host.Time.RealtimeAsDouble);
        AdsSimulation.SchedulerFactory = () => Scheduler;
        // Outside the EEA the consent SDK answers "not required" at once, without a form.
        ServicesThread = new ManualSdkThread();
        SdkSimulation.Configure(new SdkSimulationSettings { InEea = false }, ServicesThread);
        Config = new AdsConfig
        {
            AppID = "app~1",
            BannerID = "unit/banner",
            MrecID = "unit/mrec",
            InterstitialID = "unit/inter",
            RewardedID = "unit/rewarded",
            AppOpenID = "unit/appopen",
            MaxSDKKey = "secret-mediation-key-0123456789",
            MaxBanner = "max-banner",
            MaxInterstitial = "max-inter",
            MaxRewarded = "max-rewarded",
            PrivacyPolicy = "https://example.org/privacy",
        };
        config?.Invoke(Config);
        Manager = AdsManagerFactory.Create(Host, Config);
        Step();
    }

    public GameHost Host { get; }

    public FixedNetworkReachability Network { get; }

    public ManualSdkScheduler Scheduler { get; }

    /// <summary>The consent, remote configuration and analytics SDKs' thread, run after every frame.</summary>
    public ManualSdkThread ServicesThread { get; }

    public AdsConfig Config { get; }

    public AdsManager Manager { get; }

    public AdNetworkAdmob Admob => Manager.Admob!;

    public AdNetworkAppLovin Applovin => Manager.Applovin!;

    public PrimaryAdsSdk PrimarySdk => AdsSimulation.Primary;

    public MediationSdk MediationSdk => AdsSimulation.Mediation;

    public SimulatedAdSurface Surface => SimulatedAdSurface.For(Host);

    public float GameTime => Host.Time.Time;

    /// <summary>One frame, then the SDK work due by the new time.</summary>
    public void Step(float seconds = Frame)
    {
        Host.Step(seconds);
        Scheduler.RunDue();
        ServicesThread.RunPending();
    }

    public void RunFor(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Frame - 1e-4);
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="limitSeconds"/> of clock time.</summary>
    public float RunUntil(Func<bool> condition, float limitSeconds = 30f)
    {
        var start = Host.Time.RealtimeSinceStartup;
        while (!condition())
        {
            if (Host.Time.RealtimeSinceStartup - start > limitSeconds)
            {
                throw new Xunit.Sdk.XunitException($"Condition not met within {limitSeconds} s.");
            }
            Step();
        }
        return Host.Time.RealtimeSinceStartup - start;
    }

    /// <summary>Runs the whole start-up: consent, the four one-second steps, both networks ready with their first ads loaded.</summary>
    public void StartNetworks()
    {
        Manager.Initialize_AdNetworks();
        RunFor(7f);
    }

    /// <summary>Closes the full-screen ad on screen once its close button shows.</summary>
    public void WatchAndClose()
    {
        RunUntil(() => Surface.CloseButtonShown);
        Surface.Close();
        RunFor(0.1f);
    }

    public void Dispose() => Host.Dispose();
}
