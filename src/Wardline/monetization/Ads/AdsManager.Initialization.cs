using System.Collections;
using System.Globalization;
using Engine.Core;

public sealed partial class AdsManager
{
    public const string ConsentResponseFormat = "UMP Response | Status : {0}, Message : {1}";
    public const string ConsentRetryResponseFormat = "Retry UMP Response | Status : {0}, Message : {1}";

    /// <summary>How long after start the debug gesture is listened for, in game seconds.</summary>
    public const float DebugGestureWindowSeconds = 10f;

    /// <summary>How long several fingers must touch, in total, to switch debug mode on.</summary>
    public const float DebugGestureHoldSeconds = 3f;

    private const float ConnectivityRetrySeconds = 5f;
    private const float StepSeconds = 1f;
    private const int MaxReportedGigabytes = 8;

    private bool initializationStarted;

    /// <summary>True while the debug gesture is being listened for.</summary>
    public bool DebugGestureRunning { get; private set; }

    /// <summary>Runs consent gathering, then the initialization routine. Called once per launch by the splash.</summary>
    public void Initialize_AdNetworks()
    {
        ConsentManager.GatherConsent(TestAds, IsForFamily, (status, message) => ThreadDispatcher.Enqueue(() =>
        {
            MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, ConsentResponseFormat, status, message));
            if (!initializationStarted)
            {
                initializationStarted = true;
                StartCoroutine(Initialize_Routine());
            }
        }));
    }

    /// <summary>Sends the consent flags to the attribution SDK under the partner "google_dma".</summary>
    public static void PassAdjustConsentParameters()
    {
        var personalization = ConsentManager.isPersonalized ? "1" : "0";
        var options = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["eea"] = ConsentManager.isEurArea ? "1" : "0",
            ["ad_personalization"] = personalization,
            ["ad_user_data"] = personalization,
        };
        AttributionSimulation.TrackThirdPartySharing("google_dma", options);
    }

    /// <summary>Device memory in gigabytes with one decimal, rounded up; measured once.</summary>
    public float Ram()
    {
        if (RamSize == -1f)
        {
            var megabytes = (float)Host.Services.Device.SystemMemoryMB;
            RamSize = MathF.Ceiling(megabytes / 102.4f) / 10f;
        }
        return RamSize;
    }

    /// <summary>The native bridge to the plug-in's advertising identifier; tests replace it to make the bridge fail.</summary>
    public static Func<string?> AdvertisingIdBridge { get; set; } = DefaultAdvertisingIdBridge;

    /// <summary>The device's advertising identifier from the native plug-in, or null on any failure.</summary>
    public static string? GetAdvertisingID()
    {
        try
        {
            return AdvertisingIdBridge();
        }
        catch (Exception)
        {
            // The bridge may be absent or fail; the mediation network is then told of no test device.
            return null;
        }
    }

    private static string? DefaultAdvertisingIdBridge() => BXMonetization.getAdvertisingId(null);

    protected override void OnEnable()
    {
        // Read first in any case, so the key is written at the very first start.
        var firstTime = AdConstants.isFirstTime;
        if ((firstTime && Host.Input.MultiTouchEnabled) || AdConstants.IsDebugBuild)
        {
            StartCoroutine(DebugGesture());
        }
    }

    protected override void Start()
    {
        // Phones dim their screen; the desktop window never does, so there is nothing to keep awake here.
        ThreadDispatcher.Initialize();
        AdsRemoteSettings.Initialize();
    }

    private IEnumerator Initialize_Routine()
    {
        var connectivityWait = new WaitForSecondsRealtime(ConnectivityRetrySeconds);
        while (!AdConstants.InternetAvailable)
        {
            yield return connectivityWait;
        }
        if (ConsentManager.ConsentStillRequired)
        {
            yield return StartCoroutine(Retry_Consent());
        }
        PassAdjustConsentParameters();

        var step = new WaitForSeconds(StepSeconds);
        yield return step;
        RemoteSettings?.Initialize();
        yield return step;
        Admob?.Initialize();
        yield return step;
        FirebaseManager.Initialize();
        yield return step;
        if (Ram() > 2.0f || AdsRemoteSettings.Instance.ShowMediationOn2GB)
        {
            Applovin?.Initialize();
        }
        OnMaxBannerLoaded = MaxBannerLoadedHandler;
        OnMaxBannerFailed = MaxBannerFailedHandler;
        ReportDeviceInfo();
    }

    private IEnumerator Retry_Consent()
    {
        ConsentManager.GatherConsent(TestAds, IsForFamily, (status, message) => ThreadDispatcher.Enqueue(() =>
            MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, ConsentRetryResponseFormat, status, message))));
        while (ConsentManager.IsFetching)
        {
            yield return null;
        }
    }

    private void ReportDeviceInfo()
    {
        var gigabytes = Math.Clamp((int)MathF.Ceiling(Ram()), 0, MaxReportedGigabytes);
        if (ConsentManager.isEurArea)
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Consent", ConsentManager.isPersonalized ? "Accepted" : "Denied" });
        }
        ProductAnalyticsSimulation.SetCustomDimension(1, gigabytes.ToString(CultureInfo.InvariantCulture) + "GB");
        ProductAnalyticsSimulation.SetCustomDimension(2, ConsentInformationSimulation.ConsentStatus.ToString());
    }

    /// <summary>Listens for several fingers held for a few seconds in total during the first seconds after start.</summary>
    private IEnumerator DebugGesture()
    {
        DebugGestureRunning = true;
        var held = 0f;
        var elapsed = 0f;
        while (elapsed < DebugGestureWindowSeconds)
        {
            yield return null;
            var delta = Host.Time.DeltaTime;
            elapsed += delta;
            if (Host.Input.TouchCount > 1)
            {
                held += delta;
                if (held > DebugGestureHoldSeconds)
                {
                    DebugGestureRunning = false;
                    AdConstants.SwitchToDebugMode();
                    yield break;
                }
            }
        }
        DebugGestureRunning = false;
    }
}
