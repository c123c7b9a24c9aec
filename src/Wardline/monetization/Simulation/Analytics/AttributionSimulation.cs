using Engine.Core;
using Newtonsoft.Json.Linq;

/// <summary>The attribution SDK, simulated: ad-revenue records and consent options go to <c>sdk/attribution.jsonl</c>.</summary>
public static class AttributionSimulation
{
    public const string JournalName = "attribution";

    private static SdkJournal? journal;

    static AttributionSimulation()
    {
        GameHost.HostStarted += _ => journal = null;
    }

    public static SdkJournal Journal => journal ??= SdkJournal.ForHost(JournalName);

    /// <summary>One ad-revenue record, sent at once; network and unit only when given.</summary>
    public static void TrackAdRevenue(string source, double revenue, string currency, string? network, string? unit)
    {
        var record = new JObject
        {
            ["kind"] = "ad_revenue",
            ["source"] = source,
            ["revenue"] = revenue,
            ["currency"] = currency,
        };
        if (network is not null)
        {
            record["adRevenueNetwork"] = network;
        }
        if (unit is not null)
        {
            record["adRevenueUnit"] = unit;
        }
        Journal.Write(record);
    }

    /// <summary>A partner's granular options, such as "google_dma" with "eea", "ad_personalization" and "ad_user_data".</summary>
    public static void TrackThirdPartySharing(string partner, IReadOnlyDictionary<string, string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var values = new JObject();
        foreach (var (key, value) in options)
        {
            values[key] = value;
        }
        Journal.Write(new JObject { ["kind"] = "third_party_sharing", ["partner"] = partner, ["options"] = values });
    }
}
