using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// How the simulated ad networks behave: how long they take to start and to load, how often a load
/// fills, how long a full-screen ad stays before it can be closed, and the seed of their dice. Read
/// from the "Ads" object of the shipped simulation settings document; each value can be overridden
/// by an environment variable (<c>WARDLINE_SIM_ADS_&lt;NAME&gt;</c>, for example
/// <c>WARDLINE_SIM_ADS_PRIMARYFILLRATE=0.5</c>). The defaults are the test defaults.
/// </summary>
public sealed class AdsSimulationSettings
{
    public const string SectionName = "Ads";
    public const string EnvironmentPrefix = "WARDLINE_SIM_ADS_";

    /// <summary>Seconds from an SDK's start to its initialization callback.</summary>
    public double InitializeLatency { get; set; } = 0.5;

    /// <summary>Seconds from a load request to its answer.</summary>
    public double LoadLatency { get; set; } = 1.0;

    /// <summary>Chance, 0 to 1, that a load of the primary network fills.</summary>
    public double PrimaryFillRate { get; set; } = 1.0;

    /// <summary>Chance, 0 to 1, that a load of the mediation network fills.</summary>
    public double MediationFillRate { get; set; } = 1.0;

    /// <summary>Seconds before an interstitial or app-open ad offers its close button.</summary>
    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>Seconds a rewarded ad plays before the reward is earned and it can be closed.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    /// <summary>Seconds between automatic refreshes of the mediation banner.</summary>
    public double BannerRefreshSeconds { get; set; } = 30.0;

    /// <summary>Revenue of one impression in micro-units of the primary network's currency.</summary>
    public long ImpressionValueMicros { get; set; } = 12_345;

    /// <summary>Currency of the primary network's paid events.</summary>
    public string CurrencyCode { get; set; } = "USD";

    /// <summary>Memory the simulated device reports, in megabytes; 0 keeps the host's own value.</summary>
    public int DeviceMemoryMB { get; set; }

    /// <summary>Seed of the networks' fill and revenue draws; 0 takes one from the system.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Reads the "Ads" object of <paramref name="document"/> (missing keys keep their defaults), then the environment.</summary>
    public static AdsSimulationSettings Load(string? documentPath, Func<string, string?>? environment = null)
    {
        var settings = new AdsSimulationSettings();
        if (documentPath is not null && File.Exists(documentPath))
        {
            try
            {
                if (JObject.Parse(File.ReadAllText(documentPath))[SectionName] is JObject section)
                {
                    settings.Apply(name => section[name] is { Type: not JTokenType.Null } token ? token.ToString() : null);
                }
            }
            catch (Exception e) when (e is IOException or Newtonsoft.Json.JsonException)
            {
                // A broken settings document leaves the defaults; the simulation is a development aid.
            }
        }
        environment ??= Environment.GetEnvironmentVariable;
        settings.Apply(name => environment(EnvironmentPrefix + name.ToUpperInvariant()));
        return settings;
    }

    private void Apply(Func<string, string?> read)
    {
        InitializeLatency = ReadDouble(read, nameof(InitializeLatency), InitializeLatency, 0, 600);
        LoadLatency = ReadDouble(read, nameof(LoadLatency), LoadLatency, 0, 600);
        PrimaryFillRate = ReadDouble(read, nameof(PrimaryFillRate), PrimaryFillRate, 0, 1);
        MediationFillRate = ReadDouble(read, nameof(MediationFillRate), MediationFillRate, 0, 1);
        InterstitialSeconds = (float)ReadDouble(read, nameof(InterstitialSeconds), InterstitialSeconds, 0, 120);
        RewardedSeconds = (float)ReadDouble(read, nameof(RewardedSeconds), RewardedSeconds, 0, 120);
        BannerRefreshSeconds = ReadDouble(read, nameof(BannerRefreshSeconds), BannerRefreshSeconds, 1, 3600);
        ImpressionValueMicros = (long)ReadDouble(read, nameof(ImpressionValueMicros), ImpressionValueMicros, 0, 1e12);
        DeviceMemoryMB = (int)ReadDouble(read, nameof(DeviceMemoryMB), DeviceMemoryMB, 0, 1 << 24);
        Seed = (int)ReadDouble(read, nameof(Seed), Seed, int.MinValue, int.MaxValue);
        if (read(nameof(CurrencyCode)) is { Length: > 0 } currency)
        {
            CurrencyCode = currency;
        }
    }

    /// <summary>An unreadable or out-of-range value keeps the previous one.</summary>
    private static double ReadDouble(Func<string, string?> read, string name, double current, double min, double max)
    {
        var text = read(name);
        if (text is null || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
        {
            return current;
        }
        return value;
    }
}
