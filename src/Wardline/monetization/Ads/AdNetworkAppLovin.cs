/*
 * Serves ads through the mediation SDK, which addresses each ad by its unit identifier, so no ad
 * objects are held here. Initialize configures and starts the SDK; its start event leads on the
 * main thread to copying the identifiers, attaching the full-screen handlers and starting the
 * first loads. From then on a hidden ad triggers the next load, and a failed one a delayed retry.
 * The banner is created later, on demand, and its load results go to the manager's callbacks,
 * which switch between this banner and the primary network's. Initialize is meant to run once,
 * since the full-screen handlers are never detached.
 */
using Engine.Rendering;
using Game.Extensions;

/// <summary>
/// The mediation network: interstitial, rewarded and banner ads. Every SDK event is only queued on
/// the main-thread dispatcher. Failed full-screen loads retry after 2, 4, 8 ... up to 64 seconds of
/// game time; the back-off resets when a readiness question finds an ad ready.
/// </summary>
public sealed class AdNetworkAppLovin : AdNetworkBase
{
    /// <summary>
    /// Caps the exponent, so the longest wait is 2^6 = 64 seconds.
    /// </summary>
    public const int MaxRetryExponent = 6;
    private const int BannerWidthDp = 320;

    /// <summary>
    /// The identifiers stay empty until OnInitializedOnMainThread copies them from the manager,
    /// which is why readiness questions check isInitialized first.
    /// </summary>
    public string BannerID = string.Empty;
    public string InterstitialID = string.Empty;
    public string RewardedID = string.Empty;

    /// <summary>
    /// True while the banner exists in the SDK and its three handlers are attached; the two always
    /// change together.
    /// </summary>
    public bool BannerCreated;
    /// <summary>
    /// The outcome of the latest banner load, reset when the banner is destroyed.
    /// </summary>
    public bool BannerLoaded;

    /// <summary>
    /// Counts failures since a readiness question last found an ad; a successful load alone does
    /// not reset it.
    /// </summary>
    public int interAttempt;
    public int rewardAttempt;

    private bool subscribedToStart;

    private static MediationSdk Sdk => AdsSimulation.Mediation;

    private static AdsManager Manager => AdsManager.Instance!;

    /// <summary>The back-off before the next load after <paramref name="attempts"/> consecutive failures.</summary>
    public static float RetryDelaySeconds(int attempts) => MathF.Pow(2f, Math.Min(MaxRetryExponent, attempts));

    public override void Initialize()
    {
        var manager = Manager;
        // Test devices are registered only with test ads on and a non-empty identifier; null,
        // which GetAdvertisingID returns on failure, skips this step.
        if (manager.TestAds && AdsManager.GetAdvertisingID() is { Length: > 0 } advertisingId)
        {
            Sdk.SetTestDeviceAdvertisingIdentifiers(new[] { advertisingId });
        }
        Sdk.OnSdkInitializedEvent += OnSdkInitialized;
        subscribedToStart = true;
        if (AdConstants.IsDebugBuild)
        {
            Sdk.SetVerboseLogging(true);
        }
        // The age flag, consent and key are all set before InitializeSdk so that they already
        // apply when the SDK starts.
        Sdk.SetIsAgeRestrictedUser(manager.IsForFamily);
        Sdk.SetHasUserConsent(ConsentManager.isPersonalized);
        Sdk.SetSdkKey(manager.MaxSDKKey);
        Sdk.InitializeSdk();
    }

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }
        if (Sdk.IsInterstitialReady(InterstitialID))
        {
            // After three failures the next wait would be 16 seconds; this reset brings it back to
            // 2.
            interAttempt = 0;
            return true;
        }
        if (doRequest)
        {
            Sdk.LoadInterstitial(InterstitialID);
        }
        return false;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }
        if (Sdk.IsRewardedAdReady(RewardedID))
        {
            rewardAttempt = 0;
            return true;
        }
        if (doRequest)
        {
            Sdk.LoadRewardedAd(RewardedID);
        }
        return false;
    }

    public void ShowInterstitial() => Sdk.ShowInterstitial(InterstitialID);

    public void ShowRewardedAd() => Sdk.ShowRewardedAd(RewardedID);

    public void InitializeBannerAds()
    {
        // A second pass would attach the handlers twice and so report each load and payment twice.
        if (BannerCreated)
        {
            return;
        }
        Sdk.CreateBanner(BannerID, Manager.MaxBannerPos);
        Sdk.StartBannerAutoRefresh(BannerID);
        Sdk.SetBannerExtraParameter(BannerID, "adaptive_banner", "true");
        // Alpha 0 makes the background fully transparent.
        Sdk.SetBannerBackgroundColor(BannerID, new Color(0f, 0f, 0f, 0f));
        Sdk.OnBannerLoadFailedEvent += OnBannerLoadFailedSdk;
        Sdk.OnBannerLoadedEvent += OnBannerLoadedSdk;
        Sdk.OnBannerRevenuePaidEvent += OnBannerRevenueSdk;
        BannerCreated = true;
        Sdk.SetBannerWidth(BannerID, BannerWidthDp);
    }

    /// <summary>
    /// Has no guard of its own: AdsManager calls it after checking that the banner is created and
    /// loaded, or from the loaded callback.
    /// </summary>
    public void ShowBanner() => Sdk.ShowBanner(BannerID);

    public void HideBanner()
    {
        // The manager hides both networks' banners together, so this may be called before a banner
        // exists here and must then do nothing.
        if (isInitialized && BannerCreated)
        {
            Sdk.HideBanner(BannerID);
        }
    }

    public void DestroyBanner()
    {
        if (!isInitialized)
        {
            return;
        }
        BannerLoaded = false;
        if (BannerCreated)
        {
            BannerCreated = false;
            // Detaching balances InitializeBannerAds, so recreating the banner, for instance after
            // a reposition, leaves one handler per event. This works because the handlers are
            // named methods rather than lambdas.
            Sdk.OnBannerLoadFailedEvent -= OnBannerLoadFailedSdk;
            Sdk.OnBannerLoadedEvent -= OnBannerLoadedSdk;
            Sdk.OnBannerRevenuePaidEvent -= OnBannerRevenueSdk;
            Sdk.DestroyBanner(BannerID);
        }
    }

    /// <summary>
    /// Asking has a side effect: the first call after initialization creates the banner and answers
    /// false, and later calls report whether it has loaded.
    /// </summary>
    public bool HasBanner()
    {
        if (BannerCreated)
        {
            return BannerLoaded;
        }
        if (isInitialized)
        {
            InitializeBannerAds();
        }
        return false;
    }

    protected override void OnDisable()
    {
        // The start handler is detached only once the start has been handled; disabling earlier
        // leaves it attached, so the start event still arrives.
        if (isInitialized && subscribedToStart)
        {
            Sdk.OnSdkInitializedEvent -= OnSdkInitialized;
            subscribedToStart = false;
        }
    }

    private void OnSdkInitialized() => ThreadDispatcher.Enqueue(OnInitializedOnMainThread);

    private void OnInitializedOnMainThread()
    {
        isInitialized = true;
        var manager = Manager;
        // Copied before any load, because every later SDK call and retry passes these fields.
        InterstitialID = manager.MaxInterstitial;
        RewardedID = manager.MaxRewarded;
        BannerID = manager.MaxBanner;

        // Handlers are attached before the first load, so an early failure is counted and retried.
        Sdk.OnRewardedHiddenEvent += (_, _) => ThreadDispatcher.Enqueue(OnRewardedHidden);
        Sdk.OnRewardedLoadFailedEvent += (_, _) => ThreadDispatcher.Enqueue(OnRewardedLoadFailed);
        Sdk.OnRewardedRevenuePaidEvent += (_, info) => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Rewarded));
        // The reward comes from this event and not from hiding the ad, so an ad closed early
        // without it grants nothing.
        Sdk.OnRewardedReceivedRewardEvent += (_, _) => ThreadDispatcher.Enqueue(() => AdsManager.Instance?.InvokeReward());
        Sdk.LoadRewardedAd(RewardedID);

        Sdk.OnInterstitialHiddenEvent += (_, _) => ThreadDispatcher.Enqueue(OnInterstitialHidden);
        Sdk.OnInterstitialLoadFailedEvent += (_, _) => ThreadDispatcher.Enqueue(OnInterstitialLoadFailed);
        Sdk.OnInterstitialRevenuePaidEvent += (_, info) => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Interstitial));
        Sdk.LoadInterstitial(InterstitialID);

        AdsManager.RaiseApplovinInitSuccess();
    }

    private void OnInterstitialHidden()
    {
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, Manager.InterstitialType);
        // An interstitial has no reward event, so the manager's reward step runs on hiding, before
        // the next load starts.
        Manager.InvokeReward();
        Sdk.LoadInterstitial(InterstitialID);
    }

    private void OnRewardedHidden()
    {
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, AdFormat.Rewarded);
        Sdk.LoadRewardedAd(RewardedID);
    }

    private void OnInterstitialLoadFailed()
    {
        // Counted before the delay is computed, so the first failure waits 2^1 = 2 seconds; the
        // seventh is capped at exponent 6 and waits 64.
        interAttempt++;
        Executer.RunAfter(this, RetryDelaySeconds(interAttempt), LoadInterstitialAgain);
    }

    private void OnRewardedLoadFailed()
    {
        rewardAttempt++;
        Executer.RunAfter(this, RetryDelaySeconds(rewardAttempt), LoadRewardedAgain);
    }

    private void LoadInterstitialAgain() => Sdk.LoadInterstitial(InterstitialID);

    private void LoadRewardedAgain() => Sdk.LoadRewardedAd(RewardedID);

    /// <summary>
    /// The three banner handlers are named methods so that DestroyBanner can detach them; each only
    /// queues its work.
    /// </summary>
    private void OnBannerLoadedSdk(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(OnBannerLoadedOnMainThread);

    private void OnBannerLoadFailedSdk(string unit, MediationErrorInfo error) => ThreadDispatcher.Enqueue(OnBannerFailedOnMainThread);

    private void OnBannerRevenueSdk(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Banner));

    private void OnBannerLoadedOnMainThread()
    {
        // Set before the callback, so that code run by it sees the current state.
        BannerLoaded = true;
        // The manager assigns this callback at the end of its initialization routine; a banner
        // loaded earlier only sets the flag, which AdsManager.ShowBanner reads later.
        AdsManager.Instance?.OnMaxBannerLoaded?.Invoke();
    }

    private void OnBannerFailedOnMainThread()
    {
        // BannerCreated stays true: the banner is kept, and the manager's callback hides it and
        // shows the primary network's banner if one is wanted.
        BannerLoaded = false;
        AdsManager.Instance?.OnMaxBannerFailed?.Invoke();
    }
}
