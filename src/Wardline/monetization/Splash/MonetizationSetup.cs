using Engine.Core;
using Engine.Platform;
using Wardline.Managers;

/// <summary>
/// Installs the monetization layer's local simulations for a real run: the settings document with
/// its environment overrides, SDK threads that answer after real latencies, offline mode, and the
/// game's progression events going to the metrics SDK.
/// </summary>
public static class MonetizationSetup
{
    /// <summary>"1" or "0" forces the development-build behaviour on or off.</summary>
    public const string DebugBuildVariable = "WARDLINE_DEBUG_BUILD";

    /// <summary>"1" starts straight in the game scene, as the screenshot showcases do.</summary>
    public const string SkipSplashVariable = "WARDLINE_SKIP_SPLASH";

    /// <summary>Whether a real run should open on the splash scene.</summary>
    public static bool StartsWithSplash(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        return environment(SkipSplashVariable) != "1" && string.IsNullOrEmpty(environment("WARDLINE_SHOWCASE"));
    }

    public static void ConfigureDesktop(GameHost host, string stateDirectory, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(environment);
        var problems = new List<string>();
        var settings = SdkSimulationSettings.Load(stateDirectory, environment, problems);
        foreach (var problem in problems)
        {
            host.Log.Warning("SDK simulation settings: " + problem);
        }
        SdkSimulation.Configure(settings, BackgroundSdkThread.Instance);
        if (settings.Offline)
        {
            host.Services.Network = new FixedNetworkReachability { Reachability = NetworkReachability.NotReachable };
        }
        switch (environment(DebugBuildVariable))
        {
            case "1":
                DebugBuild.IsEnabled = true;
                break;
            case "0":
                DebugBuild.IsEnabled = false;
                break;
        }
        GameAnalytics.Current = MetricsGameAnalytics.Instance;
        MonetizationHost.Capture();
    }
}
