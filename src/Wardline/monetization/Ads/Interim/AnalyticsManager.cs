/// <summary>Interim analytics: records what would be sent so the ads layer can be checked.</summary>
public static class AnalyticsManager
{
    public static string PlacementName = "none";

    public static readonly List<string> Sent = new();

    public static void ReportRevenue_Admob(AdValue? admobAd, AdImpressionData data)
    {
        // An absent ad leaves no record, so callers may pass null.
        if (admobAd is not null)
        {
            Sent.Add("revenue Admob " + data.Format);
        }
    }

    public static void ReportRevenue_Applovin(MediationAdInfo? maxAd, AdFormat format)
    {
        if (maxAd is not null)
        {
            Sent.Add("revenue Applovin " + format);
        }
    }

    /// <summary>
    /// Uses the placement held at call time, for example "placement Interstitial Showcase"; the
    /// network is not part of the record.
    /// </summary>
    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) => Sent.Add("placement " + format + " " + PlacementName);

    /// <summary>
    /// Parts are joined with slashes: Extras with "a" and "b" records "Extras a/b".
    /// </summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[] data) => Sent.Add(type + " " + string.Join("/", data));
}
