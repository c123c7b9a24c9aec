using Engine.Core;

/// <summary>
/// The remote configuration service, simulated: a fetch answers on the SDK thread after the
/// configured latency, fails when offline or by the failure rate, and raises its fetch-completed
/// notification on the main thread through the dispatcher. The configuration it serves holds the
/// simulation settings' <see cref="SdkSimulationSettings.RemoteAdsSettings"/> under "AdsSettings".
/// </summary>
public static class RemoteConfigSimulation
{
    public const string AdsSettingsKey = "AdsSettings";

    private static readonly object gate = new();
    private static Dictionary<string, string> appConfig = new();

    static RemoteConfigSimulation()
    {
        GameHost.HostStarted += _ => Reset();
    }

    /// <summary>Raised on the main thread when a fetch has finished.</summary>
    public static event Action<RemoteConfigResponse>? FetchCompleted;

    public static int FetchCount { get; private set; }

    /// <summary>Asks for the configuration; the attribute records are sent as they are and not used.</summary>
    public static void FetchConfigs(object userAttributes, object appAttributes)
    {
        ArgumentNullException.ThrowIfNull(userAttributes);
        ArgumentNullException.ThrowIfNull(appAttributes);
        FetchCount++;
        var settings = SdkSimulation.Settings;
        SdkSimulation.Thread.Post(settings.RemoteConfigLatencySeconds, () =>
        {
            var failed = settings.Offline || SdkSimulation.Fails(settings.RemoteConfigFailureRate);
            if (!failed)
            {
                var served = new Dictionary<string, string>();
                if (settings.RemoteAdsSettings is { } ads)
                {
                    served[AdsSettingsKey] = ads;
                }
                lock (gate)
                {
                    appConfig = served;
                }
            }
            var response = new RemoteConfigResponse(failed ? RemoteConfigRequestStatus.Failed : RemoteConfigRequestStatus.Success);
            ThreadDispatcher.Enqueue(() => FetchCompleted?.Invoke(response));
        });
    }

    /// <summary>The JSON text under <paramref name="key"/> in the last fetched configuration, else <paramref name="defaultValue"/>.</summary>
    public static string GetJson(string key, string defaultValue)
    {
        lock (gate)
        {
            return appConfig.TryGetValue(key, out var json) ? json : defaultValue;
        }
    }

    private static void Reset()
    {
        FetchCompleted = null;
        FetchCount = 0;
        lock (gate)
        {
            appConfig = new Dictionary<string, string>();
        }
    }
}
