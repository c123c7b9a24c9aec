using Engine.Core;

/// <summary>
/// Sets the ads layer up for a real run: the simulated networks' settings (the "Ads" object of the
/// SDK simulation document, overridable by <c>WARDLINE_SIM_ADS_*</c> variables), a real SDK thread,
/// and the ads manager built from the ads settings document before the splash starts.
/// </summary>
public static class AdsSetup
{
    public static void ConfigureDesktop(GameHost host, string stateDirectory, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(environment);
        AdsSimulation.Settings = AdsSimulationSettings.Load(Path.Combine(stateDirectory, SdkSimulationSettings.FileName), environment);
        AdsSimulation.SchedulerFactory = AdsSimulation.ThreadScheduler;
    }

    /// <summary>
    /// The ads manager from <c>ads-config.json</c> in <paramref name="stateDirectory"/>. Without a
    /// readable document the game runs without ads (every ads call is skipped) and the log says why.
    /// </summary>
    public static AdsManager? CreateManager(GameHost host, string stateDirectory)
    {
        ArgumentNullException.ThrowIfNull(host);
        AdsConfig config;
        try
        {
            config = AdsConfig.Load(Path.Combine(stateDirectory, AdsConfig.FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            host.Log.Error("Ads are off: " + e.Message);
            return null;
        }
        var manager = AdsManagerFactory.Create(host, config);
        if (Environment.GetEnvironmentVariable(AdsShowcase.EnvironmentVariable) is { Length: > 0 } scenario)
        {
            manager.GameObject.AddComponent<AdsShowcase>().Scenario = scenario;
        }
        return manager;
    }
}
