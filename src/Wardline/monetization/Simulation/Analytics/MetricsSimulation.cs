using Engine.Core;
using Newtonsoft.Json.Linq;

/// <summary>The metrics SDK, simulated: ad revenue and custom events go to <c>sdk/metrics.jsonl</c>.</summary>
public static class MetricsSimulation
{
    public const string JournalName = "metrics";

    private static SdkJournal? journal;

    static MetricsSimulation()
    {
        GameHost.HostStarted += _ => journal = null;
    }

    public static SdkJournal Journal => journal ??= SdkJournal.ForHost(JournalName);

    /// <summary>One ad-revenue record; the placement only for the formats that carry one.</summary>
    public static void AddAdRevenue(double amount, string currency, MetricsAdType adType, string adNetwork, string adUnitId, string? placement)
    {
        var record = new JObject
        {
            ["kind"] = "ad_revenue",
            ["amount"] = amount,
            ["currency"] = currency,
            ["adType"] = (int)adType,
            ["adNetwork"] = adNetwork,
            ["adUnitId"] = adUnitId,
        };
        if (placement is not null)
        {
            record["adPlacementName"] = placement;
        }
        Journal.Write(record);
    }

    /// <summary>A named event with its JSON text, as built by the caller.</summary>
    public static void CustomEvent(string name, string json) =>
        Journal.Write(new JObject { ["kind"] = "event", ["name"] = name, ["data"] = json });
}
