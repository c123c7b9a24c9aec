using System.Globalization;
using Newtonsoft.Json;

/// <summary>
/// How the simulated consent, remote configuration and analytics SDKs behave: their latencies,
/// failure rates, whether the device is in the EEA and whether it is offline. Shipped in
/// <c>assets/state/sdk-simulation.json</c>; every field can be overridden by an environment variable
/// <c>WARDLINE_SDK_&lt;FIELD&gt;</c> (upper case, e.g. <c>WARDLINE_SDK_INEEA=false</c>). The defaults
/// of a new instance are the test defaults: no latency, no failures, in the EEA, online.
/// </summary>
public sealed class SdkSimulationSettings
{
    public const string FileName = "sdk-simulation.json";

    public const string EnvironmentPrefix = "WARDLINE_SDK_";

    /// <summary>Seed of the failure draws; 0 takes one from the system.</summary>
    public int Seed { get; set; } = 1;

    public bool InEea { get; set; } = true;

    /// <summary>Every simulated request fails as it would without a connection.</summary>
    public bool Offline { get; set; }

    public float ConsentLatencySeconds { get; set; }

    public double ConsentFailureRate { get; set; }

    public double ConsentFormFailureRate { get; set; }

    public float RemoteConfigLatencySeconds { get; set; }

    public double RemoteConfigFailureRate { get; set; }

    /// <summary>The value the simulated remote configuration holds under "AdsSettings"; null when the key is absent.</summary>
    public string? RemoteAdsSettings { get; set; }

    public float AnalyticsDependencyLatencySeconds { get; set; }

    public bool AnalyticsDependenciesAvailable { get; set; } = true;

    /// <summary>
    /// The shipped document in <paramref name="stateDirectory"/> with the environment's overrides.
    /// A missing or unreadable document leaves the defaults and says so in <paramref name="problems"/>.
    /// </summary>
    public static SdkSimulationSettings Load(string stateDirectory, Func<string, string?> environment, ICollection<string> problems)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(problems);
        var settings = new SdkSimulationSettings();
        var path = Path.Combine(stateDirectory, FileName);
        try
        {
            JsonConvert.PopulateObject(File.ReadAllText(path), settings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            problems.Add(path + ": " + e.Message);
        }
        settings.ApplyOverrides(environment, problems);
        return settings;
    }

    /// <summary>Overrides fields from <c>WARDLINE_SDK_&lt;FIELD&gt;</c> variables; a value that does not parse is reported and ignored.</summary>
    public void ApplyOverrides(Func<string, string?> environment, ICollection<string> problems)
    {
        foreach (var property in typeof(SdkSimulationSettings).GetProperties())
        {
            var name = EnvironmentPrefix + property.Name.ToUpperInvariant();
            var text = environment(name);
            if (text is null)
            {
                continue;
            }
            try
            {
                var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
                property.SetValue(this, Convert.ChangeType(text, type, CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                problems.Add(name + "=" + text + ": " + e.Message);
            }
        }
    }
}
