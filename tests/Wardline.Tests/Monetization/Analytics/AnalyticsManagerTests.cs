/*
 * Checks what is sent for ad revenue, placements and custom events by reading back the journals of
 * the simulated app analytics, attribution and metrics SDKs. The constructor starts a host on a
 * temporary directory, configures the SDKs on a hand-pumped SDK thread and creates the dispatcher.
 * Revenue and placement reports reach the journals at once, while custom events are queued and
 * need a host step. App analytics takes impressions only once it has started, so a test that reads
 * one calls StartAppAnalytics first and then finds it with AdImpression.
 */
using Engine.Core;
using Newtonsoft.Json.Linq;
using Wardline.Managers;

namespace Wardline.Tests.Monetization.Analytics;

[Collection(MonetizationCollection.Name)]
public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>
    /// A new directory for each test, because the metrics SDK writes a file below it and lines left
    /// from another test would spoil the count.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "wardline-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost host;
    /// <summary>
    /// SDK work waits here until RunPending is called, so a test can look at the state between a
    /// request and its answer.
    /// </summary>
    private readonly ManualSdkThread sdk = new();

    public AnalyticsManagerTests()
    {
        host = new GameHost(new HostOptions { DataDirectory = dataDirectory });
        SdkSimulation.Configure(new SdkSimulationSettings(), sdk);
        ThreadDispatcher.Initialize();
        // Runs one frame so that the dispatcher is up before a test queues anything.
        host.Step(1 / 60f);
    }

    public void Dispose()
    {
        // The host goes first, so that it is done with the directory before the files are deleted.
        host.Dispose();
        if (Directory.Exists(dataDirectory))
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    [Fact]
    public void APrimaryRewardedPaidInAnotherCurrencyCarriesItsOwnCodeOnlyInTheImpression()
    {
        StartAppAnalytics();
        AnalyticsManager.PlacementName = "Screen Thanks doc";

        AnalyticsManager.ReportRevenue_Admob(new AdRevenueValue(12345, "EUR"), new AdImpressionData("unit-r", AdFormat.Rewarded));

        var impression = AdImpression();
        // The names are compared in order, so a parameter that is added, dropped or moved fails
        // here.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency", "ad_placement" },
            impression.Properties().Select(p => p.Name));
        Assert.Equal("Admob", (string?)impression["ad_platform"]);
        Assert.Equal("Simple Admob", (string?)impression["ad_source"]);
        Assert.Equal("Rewarded_unit-r", (string?)impression["ad_unit_name"]);
        Assert.Equal("Admob_Rewarded", (string?)impression["ad_format"]);
        // The amount arrives in millionths: 12345 becomes 0.012345. The long tail of digits is
        // that number held as a float and widened to a double, so doing the division in double
        // would change the value sent.
        Assert.Equal(0.01234500017017126, (double)impression["value"]!);
        Assert.Equal("EUR", (string?)impression["currency"]);
        Assert.Equal("screen thanks doc", (string?)impression["ad_placement"]);

        var attribution = AttributionSimulation.Journal.Records[^1];
        Assert.Equal("admob_sdk", (string?)attribution["source"]);
        Assert.Equal(0.01234500017017126, (double)attribution["revenue"]!);
        Assert.Equal("USD", (string?)attribution["currency"]);

        var metrics = MetricsSimulation.Journal.Records[^1];
        Assert.Equal("USD", (string?)metrics["currency"]);
        Assert.Equal((int)MetricsAdType.Rewarded, (int)metrics["adType"]!);
        Assert.Equal("Admob_Native", (string?)metrics["adNetwork"]);
        Assert.Equal("unit-r", (string?)metrics["adUnitId"]);
        Assert.Equal("screen thanks doc", (string?)metrics["adPlacementName"]);
    }

    /// <summary>
    /// A null impressionPlacement means that the impression says there is no placement. The metrics
    /// SDK decides separately: RewardedInt sends its placement there but not in the impression, and
    /// is counted as an interstitial.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, null, false, MetricsAdType.Banner)]
    [InlineData(AdFormat.MREC, null, false, MetricsAdType.MREC)]
    [InlineData(AdFormat.Interstitial, "mid level", true, MetricsAdType.Interstitial)]
    [InlineData(AdFormat.Rewarded, "mid level", true, MetricsAdType.Rewarded)]
    [InlineData(AdFormat.AppOpen, null, false, MetricsAdType.Other)]
    [InlineData(AdFormat.NativeAd, null, false, MetricsAdType.Native)]
    [InlineData(AdFormat.RewardedInt, null, true, MetricsAdType.Interstitial)]
    public void EachFormatCarriesItsPlacementAndMetricsType(AdFormat format, string? impressionPlacement, bool metricsPlacement, MetricsAdType adType)
    {
        StartAppAnalytics();
        AnalyticsManager.PlacementName = "Mid Level";

        AnalyticsManager.ReportRevenue_Admob(new AdRevenueValue(1000000, "USD"), new AdImpressionData("u", format));

        var impression = AdImpression();
        // The count is seven with or without a placement, because no_placement takes the place of
        // ad_placement instead of being added to it.
        Assert.Equal(7, impression.Count);
        // A missing key casts to null, so an expected null checks that the parameter is absent.
        Assert.Equal(impressionPlacement, (string?)impression["ad_placement"]);
        Assert.Equal(impressionPlacement is null ? "nothing" : null, (string?)impression["no_placement"]);
        var metrics = MetricsSimulation.Journal.Records[^1];
        Assert.Equal(metricsPlacement ? "mid level" : null, (string?)metrics["adPlacementName"]);
        Assert.Equal((int)adType, (int)metrics["adType"]!);
    }

    [Fact]
    public void WithoutAppAnalyticsReadyTheImpressionIsSkippedButRevenueStillGoesOut()
    {
        // App analytics was not started, so only its impression is dropped; attribution and
        // metrics do not wait for it and get one record each. The two null reports that follow
        // must add nothing, or the Single checks would fail.
        AnalyticsManager.ReportRevenue_Admob(new AdRevenueValue(5000, "USD"), new AdImpressionData("u", AdFormat.Banner));
        AnalyticsManager.ReportRevenue_Admob(null, new AdImpressionData("u", AdFormat.Banner));
        AnalyticsManager.ReportRevenue_Applovin(null, AdFormat.Banner);

        Assert.DoesNotContain(AppAnalyticsSimulation.Journal.Records, r => (string?)r["name"] == "ad_impression");
        Assert.Single(AttributionSimulation.Journal.Records);
        Assert.Single(MetricsSimulation.Journal.Records);
    }

    [Fact]
    public void AMediationInterstitialReportsItsNetworkTypeUnitAndAttributionFields()
    {
        StartAppAnalytics();
        AnalyticsManager.PlacementName = "Pause ";

        AnalyticsManager.ReportRevenue_Applovin(new MediationAdInfo("Google AdMob", "max-unit", 0.004, "TestA"), AdFormat.Interstitial);

        var impression = AdImpression();
        Assert.Equal("AppLovin", (string?)impression["ad_platform"]);
        Assert.Equal("Google AdMob", (string?)impression["ad_source"]);
        // The parts are the format, the network type looked up from the network name, the fourth
        // argument of the ad info and the unit id. The attribution unit below uses only the format
        // and the unit id.
        Assert.Equal("Interstitial_Bidding_TestA_max-unit", (string?)impression["ad_unit_name"]);
        Assert.Equal("Applovin_Interstitial", (string?)impression["ad_format"]);
        // The mediation amount is already in whole currency units and stays a double, so it comes
        // out exactly as given, unlike the primary one.
        Assert.Equal(0.004, (double)impression["value"]!);
        Assert.Equal("USD", (string?)impression["currency"]);
        // The placement is lower-cased but not trimmed, so the trailing space survives.
        Assert.Equal("pause ", (string?)impression["ad_placement"]);
        var attribution = AttributionSimulation.Journal.Records[^1];
        Assert.Equal("applovin_max_sdk", (string?)attribution["source"]);
        Assert.Equal("Google AdMob", (string?)attribution["adRevenueNetwork"]);
        Assert.Equal("Interstitial_max-unit", (string?)attribution["adRevenueUnit"]);
        var metrics = MetricsSimulation.Journal.Records[^1];
        Assert.Equal("Google AdMob", (string?)metrics["adNetwork"]);
        Assert.Equal("max-unit", (string?)metrics["adUnitId"]);
    }

    /// <summary>
    /// The whole name has to match, not its beginning: "Google AdMob" gives Bidding but "Google
    /// AdMob Native" gives Waterfall. A name that is not in the table comes back in lower case as
    /// its own type.
    /// </summary>
    [Theory]
    [InlineData("Google AdMob", "Bidding")]
    [InlineData("APPLOVIN_EXCHANGE", "Bidding")]
    [InlineData("Smaato Native", "Bidding")]
    [InlineData("Google AdMob Native", "Waterfall")]
    [InlineData("DT Exchange", "Waterfall")]
    [InlineData("IronSource", "Waterfall")]
    [InlineData("Some New Network", "some new network")]
    public void NetworkTypesAreLookedUpIgnoringCase(string network, string type) =>
        Assert.Equal(type, AnalyticsManager.GetMaxNetworkType(network));

    [Fact]
    public void ThePlacementEventKeepsThePlacementAsSet()
    {
        AnalyticsManager.PlacementName = "Mid Level";

        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, AdFormat.RewardedInt);

        var record = MetricsSimulation.Journal.Records[^1];
        Assert.Equal("Placements", (string?)record["name"]);
        // The format name is the key, and the placement keeps its capitals here, while the revenue
        // reports lower-case it.
        Assert.Equal("{\"RewardedInt\":\"Mid Level\"}", (string?)record["data"]);
    }

    /// <summary>
    /// Each string but the last becomes a key around what follows, so a, b, c gives b and c nested
    /// under a. A string on its own has no key and is sent as a bare JSON string.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsType.GameData, new[] { "Progression", "Level 3 Started" }, "{\"Progression\":\"Level 3 Started\"}")]
    [InlineData(AnalyticsType.Extras, new[] { "Consent", "Denied" }, "{\"Consent\":\"Denied\"}")]
    [InlineData(AnalyticsType.GameData, new[] { "a", "b", "c" }, "{\"a\":{\"b\":\"c\"}}")]
    [InlineData(AnalyticsType.Extras, new[] { "alone" }, "\"alone\"")]
    public void CustomEventsNestTheirKeysAndArriveAtTheEndOfTheFrame(AnalyticsType type, string[] data, string json)
    {
        AnalyticsManager.ReportCustomEvent(type, data);
        // The event is only queued at this point; the dispatcher hands it to the metrics SDK when
        // the frame ends.
        Assert.Empty(MetricsSimulation.Journal.Records);

        host.Step(1 / 60f);

        var record = Assert.Single(MetricsSimulation.Journal.Records);
        Assert.Equal(type.ToString(), (string?)record["name"]);
        Assert.Equal(json, (string?)record["data"]);
    }

    [Fact]
    public void EmptyCustomDataIsSkippedAndEventsFromAWorkerThreadKeepTheirOrder()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Array.Empty<string>());
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, null);
        var worker = new Thread(() =>
        {
            for (var i = 1; i <= 3; i++)
            {
                AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, new[] { "Progression", "Level " + i + " Completed" });
            }
        });
        worker.Start();
        // Joining first means that all three events are queued before the step, so a single frame
        // delivers them.
        worker.Join();

        host.Step(1 / 60f);

        // The full list is compared, so it also proves that the empty and null calls above left no
        // record.
        Assert.Equal(new[] { "Level 1 Completed", "Level 2 Completed", "Level 3 Completed" },
            MetricsSimulation.Journal.Records.Select(r => JObject.Parse((string)r["data"]!)["Progression"]!.ToString()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AppAnalyticsStartsOnlyWhenItsDependenciesAreAvailable(bool available)
    {
        SdkSimulation.Settings.AnalyticsDependenciesAvailable = available;
        FirebaseManager.Initialize();
        // Initialize only asks for the dependency check; the answer arrives when the SDK thread
        // runs.
        Assert.False(FirebaseManager.hasInitialized);

        sdk.RunPending();

        Assert.Equal(available, FirebaseManager.hasInitialized);
        Assert.Equal(available, host.Log.Contains("Enabling firebase Analytics"));
        var kinds = AppAnalyticsSimulation.Journal.Records.Select(r => (string?)r["kind"]).ToArray();
        // Collection is switched on before the consent is sent. When the dependencies are missing,
        // neither call is made.
        Assert.Equal(available ? new[] { "collection", "consent" } : Array.Empty<string>(), kinds);
    }

    [Fact]
    public void ProgressionThroughTheGameSeamBecomesGameDataInTheMetricsFile()
    {
        IGameAnalytics analytics = MetricsGameAnalytics.Instance;
        analytics.GameData("Progression", "Level 2 Faild");
        host.Step(1 / 60f);

        // The file is read while the host is still running, so the line has to be on disk by the
        // end of the frame.
        var lines = File.ReadAllLines(Path.Combine(dataDirectory, "sdk", "metrics.jsonl"));
        var record = JObject.Parse(Assert.Single(lines));
        Assert.Equal("GameData", (string?)record["name"]);
        Assert.Equal("{\"Progression\":\"Level 2 Faild\"}", (string?)record["data"]);
    }

    private void StartAppAnalytics()
    {
        FirebaseManager.Initialize();
        sdk.RunPending();
        // Fails here with a clear cause; otherwise the impression would be dropped and the search
        // in AdImpression would throw.
        Assert.True(FirebaseManager.hasInitialized);
    }

    private static JObject AdImpression()
    {
        // Takes the newest impression and filters by name, because starting app analytics also
        // writes collection and consent records. Last throws when there is none.
        var record = AppAnalyticsSimulation.Journal.Records.Last(r => (string?)r["name"] == "ad_impression");
        return (JObject)record["parameters"]!;
    }
}
