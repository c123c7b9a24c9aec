using Engine.Core;

/// <summary>
/// Sets the ads layer up for a real run: the simulated networks' settings (the "Ads" object of the
/// SDK simulation document, overridable by <c>WARDLINE_SIM_ADS_*</c> variables), a real SDK thread,
/// the optional showcase, and the ads settings document the splash builds the manager from.
/// </summary>
public static class AdsSetup
{
    public static void ConfigureDesktop(GameHost host, string stateDirectory, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(environment);
        AdsSimulation.Settings = AdsSimulationSettings.Load(Path.Combine(stateDirectory, SdkSimulationSettings.FileName), environment);
        AdsSimulation.SchedulerFactory = AdsSimulation.ThreadScheduler;
        if (environment(AdsShowcase.EnvironmentVariable) is { Length: > 0 } scenario)
        {
            var showcase = new GameObject("Ads Showcase");
            showcase.AddComponent<AdsShowcase>().Scenario = scenario;
            EngineObject.DontDestroyOnLoad(showcase);
        }
    }

    /// <summary>
    /// The ads settings document <c>ads-config.json</c> in <paramref name="stateDirectory"/>. Without a
    /// readable one the game runs without ads (every ads call is skipped) and the log says why.
    /// </summary>
    public static AdsConfig? LoadConfig(GameHost host, string stateDirectory)
    {
        ArgumentNullException.ThrowIfNull(host);
        try
        {
            return AdsConfig.Load(Path.Combine(stateDirectory, AdsConfig.FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            host.Log.Error("Ads are off: " + e.Message);
            return null;
        }
    }
}
