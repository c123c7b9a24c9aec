/// <summary>
/// The primary network: banner, medium rectangle, interstitial, rewarded and app-open ads. Every SDK
/// event is only queued on the main-thread dispatcher; fields change only on the main thread.
/// Load failures schedule nothing: the next readiness question that may request loads again.
/// </summary>
public sealed class AdNetworkAdmob : AdNetworkBase
{
    /// <summary>
    /// Used by RequestBanner when the manager's BannerSize is Half; every other setting takes the
    /// full width.
    /// </summary>
    private const int HalfBannerWidth = 320;

    /// <summary>
    /// Non-null means a view was created, not that its ad has loaded. ShowBanner relies on this:
    /// null makes it request a view, anything else is simply shown.
    /// </summary>
    public BannerView? bannerView;
    public BannerView? mrecView;
    /// <summary>
    /// Can still point at a destroyed ad while the next one loads, so HasInterstitial also checks
    /// IsDestroyed. The rewarded field behaves the same way.
    /// </summary>
    public InterstitialAd? interstitialAd;
    public RewardedAd? rewardedAd;
    public AppOpenAd? appOpenAd;

    /// <summary>
    /// Set by the ad's opened event and cleared by DestroyAppOpen; while true, ShowAppOpen does
    /// nothing.
    /// </summary>
    public bool m_IsShowingAppOpenAd;

    /// <summary>This adapter's banner should be visible.</summary>
    public bool BannerStatus;

    /// <summary>
    /// True from the start of a load until AppOpenResponse runs, which keeps ShowAppOpen from
    /// starting a second load meanwhile.
    /// </summary>
    public bool LoadingAppOpen;

    /// <summary>Show the next app-open ad as soon as it loads.</summary>
    public bool ShowAppOpenOnLoad { get; set; }

    /// <summary>
    /// Each request replaces its format's record, which is later handed to analytics together with
    /// the paid value.
    /// </summary>
    public AdImpressionData? bannerImp;
    public AdImpressionData? mrecImp;
    public AdImpressionData? interImp;
    public AdImpressionData? rewardedImp;
    public AdImpressionData? appOpenImp;

    /// <summary>
    /// Holds the unit resolved by the latest request, including an empty one when the format is
    /// disabled.
    /// </summary>
    public string interAdUnitId = string.Empty;
    public string rewardAdUnitId = string.Empty;

    private static PrimaryAdsSdk Sdk => AdsSimulation.Primary;

    /// <summary>
    /// The null-forgiving operator only silences the compiler, so the manager instance must exist
    /// before Initialize or any request runs.
    /// </summary>
    private static AdsManager Manager => AdsManager.Instance!;

    public override void Initialize()
    {
        Sdk.SetiOSAppPauseOnBackground(true);
        // With this off, the SDK does not move its events to the main thread, so each handler
        // below must go through ThreadDispatcher before touching fields.
        Sdk.SetRaiseAdEventsOnUnityMainThread(false);
        Sdk.Initialize(() => ThreadDispatcher.Enqueue(OnInitialized));
        // Attached without a dispatcher wrapper because OnAppStateChanged queues its own work.
        Sdk.AppStateChanged += Manager.OnAppStateChanged;
    }

    public AdRequest CreateAdRequest()
    {
        var request = new AdRequest();
        // The consent flag is read for every request, so a changed choice applies from the next
        // load: personalized gives "0", otherwise "1".
        request.Extras["npa"] = ConsentManager.isPersonalized ? "0" : "1";
        return request;
    }

    // ---- Banner

    public void ShowBanner()
    {
        if (!isInitialized)
        {
            return;
        }
        // Set before any request, because OnBannerLoaded hides a view that finishes loading while
        // this is false.
        BannerStatus = true;
        if (bannerView is not null)
        {
            bannerView.Show();
        }
        else
        {
            RequestBanner();
        }
    }

    public void HideBanner()
    {
        // The view is kept, so a later ShowBanner can show it without a new request. If it is
        // still loading, the false status makes OnBannerLoaded hide it on arrival.
        bannerView?.Hide();
        BannerStatus = false;
    }

    public void DestroyBanner()
    {
        if (bannerView is not null)
        {
            bannerView.Destroy();
            bannerView = null;
        }
        BannerStatus = false;
    }

    // ---- Medium rectangle

    public void ShowMREC()
    {
        // Unlike the banner, this adapter keeps no wanted flag for the rectangle; OnMrecLoaded
        // reads the manager's MrecStatus instead.
        if (!isInitialized)
        {
            return;
        }
        if (mrecView is not null)
        {
            mrecView.Show();
        }
        else
        {
            RequestMrec();
        }
    }

    public void HideMREC() => mrecView?.Hide();

    public void DestroyMREC()
    {
        if (mrecView is not null)
        {
            mrecView.Destroy();
            mrecView = null;
        }
    }

    // ---- Interstitial

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }
        // A reference alone proves nothing, since RequestInterstitial destroys the old ad without
        // clearing the field.
        if (interstitialAd is not null && !interstitialAd.IsDestroyed && interstitialAd.CanShowAd())
        {
            return true;
        }
        if (doRequest)
        {
            RequestInterstitial();
        }
        return false;
    }

    /// <summary>
    /// Does nothing when no ad was ever loaded, so callers should ask HasInterstitial first.
    /// </summary>
    public void ShowInterstitial() => interstitialAd?.Show();

    public void RequestInterstitial()
    {
        var unit = UnitFor(AdFormat.Interstitial);
        interAdUnitId = unit;
        if (unit.Length == 0)
        {
            return;
        }
        // The field keeps the destroyed ad until a successful load replaces it; until then
        // HasInterstitial answers false.
        interstitialAd?.Destroy();
        interImp = new AdImpressionData(unit, AdFormat.Interstitial);
        Sdk.LoadInterstitial(unit, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() => OnInterstitialLoaded(ad, error)));
    }

    // ---- Rewarded

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }
        if (rewardedAd is not null && !rewardedAd.IsDestroyed && rewardedAd.CanShowAd())
        {
            return true;
        }
        if (doRequest)
        {
            RequestRewardedAd();
        }
        return false;
    }

    /// <summary>
    /// The reward is granted from the SDK's earned-reward callback, not from closing the ad, so
    /// closing only triggers the next load.
    /// </summary>
    public void ShowRewardedAd() => rewardedAd?.Show(_ => ThreadDispatcher.Enqueue(() => AdsManager.Instance?.InvokeReward()));

    public void RequestRewardedAd()
    {
        var unit = UnitFor(AdFormat.Rewarded);
        rewardAdUnitId = unit;
        if (unit.Length == 0)
        {
            return;
        }
        rewardedAd?.Destroy();
        rewardedImp = new AdImpressionData(unit, AdFormat.Rewarded);
        Sdk.LoadRewarded(unit, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() => OnRewardedLoaded(ad, error)));
    }

    // ---- App-open

    public void RequestAppOpenAd()
    {
        var unit = UnitFor(AdFormat.AppOpen);
        if (unit.Length == 0)
        {
            return;
        }
        // Set only after the empty-unit check; otherwise a disabled format would leave the flag
        // true with no response to clear it.
        LoadingAppOpen = true;
        appOpenImp = new AdImpressionData(unit, AdFormat.AppOpen);
        // The field is cleared as well as destroyed because ShowAppOpen tests only for null.
        if (appOpenAd is not null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }
        Sdk.LoadAppOpen(unit, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() => AppOpenResponse(ad, error)));
    }

    /// <summary>
    /// Runs on the main thread with the load result. A failure leaves ShowAppOpenOnLoad as it was,
    /// so a pending wish to show carries over to the next successful load.
    /// </summary>
    public void AppOpenResponse(AppOpenAd? ad, AdError? error)
    {
        LoadingAppOpen = false;
        if (error is not null || ad is null)
        {
            DestroyAppOpen();
            return;
        }
        appOpenAd = ad;
        ad.OnAdFullScreenContentOpened += () => ThreadDispatcher.Enqueue(() => m_IsShowingAppOpenAd = true);
        ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(OnAppOpenClosed);
        ad.OnAdFullScreenContentFailed += _ => ThreadDispatcher.Enqueue(DestroyAppOpen);
        ad.OnAdPaid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, appOpenImp!));
        if (ShowAppOpenOnLoad)
        {
            // Cleared before showing, so one request to auto-show yields one ad and the reload
            // after closing does not show itself.
            ShowAppOpenOnLoad = false;
            ShowAppOpen();
        }
    }

    public void ShowAppOpen()
    {
        if (!isInitialized || m_IsShowingAppOpenAd)
        {
            return;
        }
        if (appOpenAd is not null)
        {
            // HideAllBanners remembers what was wanted, and OnAppOpenClosed restores it through
            // ResumeAllBanners.
            AdsManager.Instance?.HideAllBanners();
            appOpenAd.Show();
        }
        else if (!LoadingAppOpen)
        {
            // Only starts a load; the ad appears on arrival if ShowAppOpenOnLoad is set, otherwise
            // it waits for a later call.
            RequestAppOpenAd();
        }
    }

    /// <summary>
    /// Queued by the SDK's start callback. Preloads the full-screen formats so that the first
    /// readiness question can succeed; app-open is left out for family apps, which
    /// AdsManager.ShowAppOpen also refuses.
    /// </summary>
    private void OnInitialized()
    {
        isInitialized = true;
        RequestRewardedAd();
        RequestInterstitial();
        if (!Manager.IsForFamily)
        {
            RequestAppOpenAd();
        }
        AdsManager.RaiseAdmobInitSuccess();
    }

    private void RequestBanner()
    {
        var unit = UnitFor(AdFormat.Banner);
        if (unit.Length == 0)
        {
            return;
        }
        var size = Manager.BannerSize == BannerWidth.Half
            ? AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(HalfBannerWidth)
            : AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth);
        bannerView?.Destroy();
        bannerImp = new AdImpressionData(unit, AdFormat.Banner);
        // The local is captured by the handlers so that a late event from a replaced view can be
        // told apart from the current one.
        var view = Sdk.CreateBannerView(unit, size, Manager.BannerPos);
        bannerView = view;
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(() => OnBannerLoaded(view));
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(() => OnBannerFailed(view));
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, bannerImp!));
        // Loading starts last, when every handler is attached, so no result can be missed.
        view.LoadAd(CreateAdRequest());
    }

    private void OnBannerLoaded(BannerView view)
    {
        // Covers a load that finishes after HideBanner: the view would otherwise appear although
        // nobody wants it.
        if (!BannerStatus && ReferenceEquals(view, bannerView))
        {
            view.Hide();
        }
    }

    private void OnBannerFailed(BannerView view)
    {
        // A failure of an already replaced view must not destroy its successor. For the current
        // view, DestroyBanner clears the field so that the next ShowBanner requests afresh.
        if (ReferenceEquals(view, bannerView))
        {
            DestroyBanner();
        }
    }

    private void RequestMrec()
    {
        var unit = UnitFor(AdFormat.MREC);
        if (unit.Length == 0)
        {
            return;
        }
        mrecView?.Destroy();
        mrecImp = new AdImpressionData(unit, AdFormat.MREC);
        var view = Sdk.CreateBannerView(unit, AdSize.MediumRectangle, Manager.MrecPos);
        mrecView = view;
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(() => OnMrecFailed(view));
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(() => OnMrecLoaded(view));
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, mrecImp!));
        view.LoadAd(CreateAdRequest());
    }

    private void OnMrecLoaded(BannerView view)
    {
        // The manager's flag decides here, so a rectangle hidden during loading stays hidden.
        if (!Manager.MrecStatus && ReferenceEquals(view, mrecView))
        {
            view.Hide();
        }
    }

    private void OnMrecFailed(BannerView view)
    {
        if (ReferenceEquals(view, mrecView))
        {
            // Goes through the manager so that its MrecStatus is cleared too; the manager then
            // calls DestroyMREC on this adapter, which drops the view.
            Manager.DestroyMREC();
        }
    }

    private void OnInterstitialLoaded(InterstitialAd? ad, AdError? error)
    {
        // On failure the field stays null or destroyed, so HasInterstitial keeps answering false
        // and can request again.
        if (error is not null || ad is null)
        {
            return;
        }
        interstitialAd = ad;
        // Captured per ad, because the request made on closing replaces interImp and a paid event
        // handled later would otherwise be reported with the next ad's record.
        var impression = interImp!;
        ad.OnAdPaid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, impression));
        // InterstitialType is read when the queued action runs, so it reflects the manager's value
        // at that moment.
        ad.OnAdImpressionRecorded += () => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, Manager.InterstitialType));
        ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(OnInterstitialClosed);
    }

    private void OnInterstitialClosed()
    {
        // Closing an interstitial also runs the manager's reward step, before the closed ad is
        // destroyed and the next one requested.
        Manager.InvokeReward();
        RequestInterstitial();
    }

    private void OnRewardedLoaded(RewardedAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            return;
        }
        rewardedAd = ad;
        // Kept per ad for the same reason as with interstitials: the reload on closing replaces
        // rewardedImp.
        var impression = rewardedImp!;
        ad.OnAdPaid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, impression));
        ad.OnAdImpressionRecorded += () => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
        ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(RequestRewardedAd);
    }

    private void OnAppOpenClosed()
    {
        // Must come first: it clears the showing flag, without which ShowAppOpen would stay
        // blocked.
        DestroyAppOpen();
        RequestAppOpenAd();
        AdsManager.Instance?.ResumeAllBanners();
    }

    private void DestroyAppOpen()
    {
        // Cleared even when there is no ad, so the failure paths that end here also unblock
        // ShowAppOpen.
        m_IsShowingAppOpenAd = false;
        if (appOpenAd is not null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }
    }

    /// <summary>The manager's unit for <paramref name="format"/>, or the test unit with test ads; empty disables the format.</summary>
    private static string UnitFor(AdFormat format)
    {
        var manager = Manager;
        if (manager.TestAds)
        {
            // The rectangle borrows the banner's test unit, as both are banner views.
            return AdConstants.GetAdmobTestID(format == AdFormat.MREC ? AdFormat.Banner : format) ?? string.Empty;
        }
        // A null identifier becomes empty, so callers need only test the length: a null MrecID
        // gives "", and RequestMrec returns before creating a view.
        return format switch
        {
            AdFormat.Banner => manager.BannerID,
            AdFormat.MREC => manager.MrecID,
            AdFormat.Interstitial => manager.InterstitialID,
            AdFormat.Rewarded => manager.RewardedID,
            AdFormat.AppOpen => manager.AppOpenID,
            _ => string.Empty,
        } ?? string.Empty;
    }
}
