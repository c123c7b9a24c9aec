/*
 * Exercises how the ads settings are resolved from a cached document in the preferences, a bundled
 * asset document and a document fetched from the SDK. The constructor supplies a fixed asset, a
 * hand-driven SDK thread and an initialized dispatcher; each test then seeds the cache or the
 * simulated remote value and checks the live Instance, the cached text or both. A fetched answer
 * needs two steps to land, sdk.RunPending and then a host frame, and before both have run the old
 * values still show. The settings and the simulation are static, so the class belongs to the
 * collection that runs alone.
 */
using Engine.Core;

namespace Wardline.Tests.Monetization.RemoteSettings;

[Collection(MonetizationCollection.Name)]
public sealed class AdsRemoteSettingsTests : IDisposable
{
    /// <summary>
    /// ShowMediationOn2GB is false here but true in the built-in defaults, so that flag tells the
    /// two sources apart. The delay of 10 is the same in both and proves nothing on its own.
    /// </summary>
    private const string AssetDocument = "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":10}";

    private readonly GameHost host = new();
    /// <summary>
    /// Holds the simulated SDK's answers until a test calls RunPending, so a test decides when an
    /// answer arrives.
    /// </summary>
    private readonly ManualSdkThread sdk = new();

    public AdsRemoteSettingsTests()
    {
        // Field initializers run before this body, so the host already exists and its reset of the
        // statics cannot undo what is set here.
        AdsRemoteSettings.AssetSource = () => AssetDocument;
        SdkSimulation.Configure(new SdkSimulationSettings(), sdk);
        ThreadDispatcher.Initialize();
    }

    public void Dispose()
    {
        host.Dispose();
        // The delegate is static and outlives the test; left in place it would hand this document
        // to later tests in the process.
        AdsRemoteSettings.AssetSource = () => null;
    }

    [Fact]
    public void FirstLaunchWithoutNetworkUsesTheAssetAndCachesItsDocument()
    {
        SdkSimulation.Settings.Offline = true;
        AdsRemoteSettings.Initialize();
        Fetch();

        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
        // False can only have come from the asset, since the built-in default is true.
        Assert.False(AdsRemoteSettings.Instance.ShowMediationOn2GB);
        Assert.Equal(AssetDocument, host.Preferences.GetString(AdsRemoteSettings.prefsKey));
        Assert.True(host.Log.Contains("Loaded RemoteSettings: \n\n" + AssetDocument));
    }

    [Fact]
    public void BuiltInDefaultsWriteTheCompactDocumentInFieldOrder()
    {
        // With neither a cache nor an asset, only the built-in defaults are left. This must
        // precede the first read of Instance, which settles the values.
        AdsRemoteSettings.AssetSource = () => null;
        Assert.Equal("{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":10}", AdsRemoteSettings.Instance.ToJson());
        // No Initialize call is made: reading Instance is enough to fill the cache.
        Assert.Equal(AdsRemoteSettings.Instance.ToJson(), host.Preferences.GetString(AdsRemoteSettings.prefsKey));
    }

    [Fact]
    public void AFetchedPartialDocumentAppliesAtOnceAndTheNextLaunchTakesTheRestFromTheAsset()
    {
        host.Preferences.SetString(AdsRemoteSettings.prefsKey, "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":20}");
        AdsRemoteSettings.Initialize();
        Assert.False(AdsRemoteSettings.Instance.ShowInternetPopup);
        SdkSimulation.Settings.RemoteAdsSettings = "{\"NextInterstitialDelay\":30}";

        Fetch();

        var settings = AdsRemoteSettings.Instance;
        // The fetched document is laid over the live values: the delay goes from 20 to 30, while
        // the flags keep the false and true that came from the cache.
        Assert.Equal(30, settings.NextInterstitialDelay);
        Assert.False(settings.ShowInternetPopup);
        Assert.True(settings.ShowMediationOn2GB);
        // The cache takes the fetched text as it came, not the merged values, so the two flags are
        // not carried to the next launch.
        Assert.Equal("{\"NextInterstitialDelay\":30}", host.Preferences.GetString(AdsRemoteSettings.prefsKey));
        Assert.True(host.Log.Contains("Saved RemoteSettings: \n\n{\"NextInterstitialDelay\":30}"));

        var prefs = host.Preferences;
        // A second host stands for the next launch: its preferences start without the cache, so
        // the document is copied over and the asset source is supplied again.
        using var nextLaunch = new GameHost();
        nextLaunch.Preferences.SetString(AdsRemoteSettings.prefsKey, prefs.GetString(AdsRemoteSettings.prefsKey));
        AdsRemoteSettings.AssetSource = () => AssetDocument;
        Assert.Equal(30, AdsRemoteSettings.Instance.NextInterstitialDelay);
        // Both flags are now the reverse of what the earlier session held, because the cached text
        // names only the delay and the asset fills in the rest.
        Assert.True(AdsRemoteSettings.Instance.ShowInternetPopup);
        Assert.False(AdsRemoteSettings.Instance.ShowMediationOn2GB);
    }

    /// <summary>
    /// An empty object counts as no value at all, unlike a document that has only unknown fields,
    /// which does replace the cache.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData(null)]
    public void AnEmptyOrAbsentRemoteValueLeavesTheCacheAlone(string? remote)
    {
        const string cached = "{\"NextInterstitialDelay\":25}";
        host.Preferences.SetString(AdsRemoteSettings.prefsKey, cached);
        SdkSimulation.Settings.RemoteAdsSettings = remote;

        Fetch();

        Assert.Equal(cached, host.Preferences.GetString(AdsRemoteSettings.prefsKey));
        Assert.Equal(25, AdsRemoteSettings.Instance.NextInterstitialDelay);
    }

    [Fact]
    public void ADocumentNamingNoFieldReplacesTheCacheAndChangesNothing()
    {
        AdsRemoteSettings.Initialize();
        SdkSimulation.Settings.RemoteAdsSettings = "{\"SomethingElse\":5}";

        Fetch();

        // The text is stored because it is a non-empty object, even though none of its fields
        // matches a setting.
        Assert.Equal("{\"SomethingElse\":5}", host.Preferences.GetString(AdsRemoteSettings.prefsKey));
        Assert.Equal(AssetDocument, AdsRemoteSettings.Instance.ToJson());
    }

    /// <summary>
    /// The fourth and fifth documents give a delay of 30 before they break, so reading them
    /// straight into the live settings would leave 30 instead of the asset's 10. The third and last
    /// are valid JSON but not objects.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"NextInterstitialDelay\":30,")]
    [InlineData("{\"NextInterstitialDelay\":30,\"ShowInternetPopup\":\"soon\"}")]
    [InlineData("[1,2,3]")]
    public void AnUnreadableCacheIsReplacedByTheAssetDocumentWithNoHalfAppliedValue(string cached)
    {
        host.Preferences.SetString(AdsRemoteSettings.prefsKey, cached);

        var settings = AdsRemoteSettings.Instance;

        Assert.Equal(AssetDocument, host.Preferences.GetString(AdsRemoteSettings.prefsKey));
        Assert.Equal(AssetDocument, settings.ToJson());
    }

    [Fact]
    public void AMalformedFetchedDocumentResetsToTheAssetInsteadOfKeepingPartValues()
    {
        host.Preferences.SetString(AdsRemoteSettings.prefsKey, "{\"NextInterstitialDelay\":20}");
        AdsRemoteSettings.Initialize();
        // The delay of 40 is readable and comes before the bad flag. The expected 10 shows that
        // neither it nor the previously cached 20 survives: the fallback is the asset.
        SdkSimulation.Settings.RemoteAdsSettings = "{\"NextInterstitialDelay\":40,\"ShowMediationOn2GB\":\"maybe\"}";

        Fetch();

        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
        Assert.Equal(AssetDocument, host.Preferences.GetString(AdsRemoteSettings.prefsKey));
    }

    /// <summary>
    /// The rows fail in different ways: the first has no network, the second is online but has a
    /// failure rate of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0)]
    [InlineData(false, 1.0)]
    public void AFailedFetchChangesNothing(bool offline, double failureRate)
    {
        SdkSimulation.Settings.Offline = offline;
        SdkSimulation.Settings.RemoteConfigFailureRate = failureRate;
        SdkSimulation.Settings.RemoteAdsSettings = "{\"NextInterstitialDelay\":99}";
        AdsRemoteSettings.Initialize();

        Fetch();

        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
        Assert.Equal(AssetDocument, host.Preferences.GetString(AdsRemoteSettings.prefsKey));
    }

    [Fact]
    public void TheCompletionArrivesOnTheMainThreadOnlyAfterTheSdkAnswersAndTheFrameEnds()
    {
        SdkSimulation.Settings.RemoteConfigLatencySeconds = 0.8f;
        SdkSimulation.Settings.RemoteAdsSettings = "{\"NextInterstitialDelay\":30}";
        var fetcher = new GameObject("Remote").AddComponent<FetchAdsRemoteSettings>();
        fetcher.Initialize();
        host.Step(1 / 60f);
        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
        // The latency is only recorded by the manual thread; no real time is waited for.
        Assert.Equal(0.8f, sdk.LastDelaySeconds);

        // The SDK has answered after this call, but the completion waits in the dispatcher, so the
        // value stays 10 until the next frame.
        sdk.RunPending();
        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
        host.Step(1 / 60f);

        Assert.Equal(30, AdsRemoteSettings.Instance.NextInterstitialDelay);
    }

    [Fact]
    public void ADestroyedFetcherNoLongerListens()
    {
        SdkSimulation.Settings.RemoteAdsSettings = "{\"NextInterstitialDelay\":30}";
        var fetcher = new GameObject("Remote").AddComponent<FetchAdsRemoteSettings>();
        fetcher.Initialize();
        EngineObject.Destroy(fetcher.GameObject);
        // The frame passes before the answer is released, so the answer finds the fetcher already
        // gone.
        host.Step(1 / 60f);

        sdk.RunPending();
        host.Step(1 / 60f);

        Assert.Equal(10, AdsRemoteSettings.Instance.NextInterstitialDelay);
    }

    /// <summary>
    /// Runs one complete round: ask, let the SDK answer, then give the dispatcher a frame to
    /// deliver the completion on the main thread.
    /// </summary>
    private void Fetch()
    {
        var fetcher = new GameObject("Remote").AddComponent<FetchAdsRemoteSettings>();
        fetcher.Initialize();
        sdk.RunPending();
        host.Step(1 / 60f);
    }
}
