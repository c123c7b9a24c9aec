using System.Text;
using Engine.Core;

/// <summary>
/// Builds every analytics and revenue record of the monetization layer and holds the placement of
/// the last full-screen ad request.
/// </summary>
public static class AnalyticsManager
{
    public const string DefaultPlacementName = "none";

    /// <summary>Reused by every custom event; touched only on the main thread.</summary>
    private static readonly StringBuilder stringBuilder = new();

    static AnalyticsManager()
    {
        GameHost.HostStarted += _ => PlacementName = DefaultPlacementName;
    }

    /// <summary>The screen that asked for the current full-screen ad; set by the ads manager at every request.</summary>
    public static string PlacementName { get; set; } = DefaultPlacementName;

    /// <summary>A paid event of the primary network; nothing when <paramref name="admobAd"/> is absent.</summary>
    public static void ReportRevenue_Admob(AdRevenueValue? admobAd, AdImpressionData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (admobAd is null)
        {
            return;
        }
        // Single precision on purpose: the reports carry exactly the value the network's own conversion gives.
        var value = (double)((float)admobAd.Value / 1000000f);
        var format = data.Format;
        if (FirebaseManager.hasInitialized)
        {
            AppAnalyticsSimulation.LogAdImpression("Admob", "Simple Admob", format + "_" + data.AdUnit, "Admob_" + format, value,
                admobAd.CurrencyCode, ImpressionPlacement(format));
        }
        AttributionSimulation.TrackAdRevenue("admob_sdk", value, "USD", null, null);
        MetricsSimulation.AddAdRevenue(value, "USD", GetAdType(format), "Admob_Native", data.AdUnit, MetricsPlacement(format));
    }

    /// <summary>A revenue event of the mediation network; nothing when <paramref name="maxAd"/> is absent.</summary>
    public static void ReportRevenue_Applovin(MediationAdInfo? maxAd, AdFormat format)
    {
        if (maxAd is null)
        {
            return;
        }
        var value = maxAd.Revenue;
        if (FirebaseManager.hasInitialized)
        {
            var unitName = format + "_" + GetMaxNetworkType(maxAd.NetworkName) + "_" + maxAd.WaterfallTestName + "_" + maxAd.AdUnitIdentifier;
            AppAnalyticsSimulation.LogAdImpression("AppLovin", maxAd.NetworkName, unitName, "Applovin_" + format, value, "USD", ImpressionPlacement(format));
        }
        AttributionSimulation.TrackAdRevenue("applovin_max_sdk", value, "USD", maxAd.NetworkName, format + "_" + maxAd.AdUnitIdentifier);
        MetricsSimulation.AddAdRevenue(value, "USD", GetAdType(format), maxAd.NetworkName, maxAd.AdUnitIdentifier, MetricsPlacement(format));
    }

    /// <summary>A shown full-screen ad: "Placements" with the format's name and the placement as set.</summary>
    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) =>
        MetricsSimulation.CustomEvent("Placements", string.Format(System.Globalization.CultureInfo.InvariantCulture, "{{\"{0}\":\"{1}\"}}", format, PlacementName));

    /// <summary>
    /// A custom event built from <paramref name="data"/> as nested keys ending in a string value
    /// ("a", "b" gives {"a":"b"}); sent from the main thread whatever thread calls. Nothing when empty.
    /// </summary>
    public static void ReportCustomEvent(AnalyticsType type, string[]? data)
    {
        if (data is null || data.Length == 0)
        {
            return;
        }
        ThreadDispatcher.Enqueue(() => MetricsSimulation.CustomEvent(type.ToString(), BuildCustomJson(data)));
    }

    /// <summary>The metrics SDK's ad type of <paramref name="format"/>; app-open ads are reported as other.</summary>
    public static MetricsAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => MetricsAdType.Banner,
        AdFormat.MREC => MetricsAdType.MREC,
        AdFormat.Interstitial => MetricsAdType.Interstitial,
        AdFormat.Rewarded => MetricsAdType.Rewarded,
        AdFormat.NativeAd => MetricsAdType.Native,
        AdFormat.RewardedInt => MetricsAdType.Interstitial,
        _ => MetricsAdType.Other,
    };

    /// <summary>Whether the metrics record of <paramref name="format"/> carries a placement.</summary>
    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInt;

    /// <summary>"Bidding" or "Waterfall" for the known mediated networks, else the lower-cased name.</summary>
    public static string GetMaxNetworkType(string networkName)
    {
        ArgumentNullException.ThrowIfNull(networkName);
        var name = networkName.ToLowerInvariant();
        return name switch
        {
            "applovin" or "applovin_exchange" or "google admob" or "facebook" or "inmobi" or "tapjoy" or "pangle"
                or "liftoff monetize" or "mintegral" or "smaato" or "smaato native" or "adcolony" => "Bidding",
            "google admob native" or "google ad manager" or "google ad manager native" or "dt exchange" or "unity ads" or "ironsource" => "Waterfall",
            _ => name,
        };
    }

    private static string? ImpressionPlacement(AdFormat format) =>
        format is AdFormat.Interstitial or AdFormat.Rewarded ? PlacementName.ToLowerInvariant() : null;

    private static string? MetricsPlacement(AdFormat format) => isValidPlacementName(format) ? PlacementName.ToLowerInvariant() : null;

    private static string BuildCustomJson(string[] data)
    {
        stringBuilder.Clear();
        var last = data.Length - 1;
        for (var i = 0; i < last; i++)
        {
            stringBuilder.Append("{\"").Append(data[i]).Append("\":");
        }
        stringBuilder.Append('"').Append(data[last]).Append('"');
        stringBuilder.Append('}', last);
        return stringBuilder.ToString();
    }
}
