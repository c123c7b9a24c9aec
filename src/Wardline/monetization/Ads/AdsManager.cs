using Engine.Core;

/// <summary>
/// The game's single entry point to advertising: starts the monetization layer in its fixed order,
/// owns the two network adapters and routes every show to the mediation network first, paces
/// interstitials and app-open ads by game time, pays rewards through one pending callback, and keeps
/// the wanted banner and medium-rectangle visibility. One instance per run, kept across scene loads.
/// Configuration fields are filled from the ads settings document (<see cref="AdsConfig"/>).
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public const string Version = "2.5.2";
    public const string Release_Date = "March 11, 2024";

    public const string NoInternetToast = "Sorry, No Internet Connection!";

    public bool IsForFamily;
    public bool TestAds;

    public AdNetworkAdmob? Admob;
    public AdNetworkAppLovin? Applovin;
    public FetchAdsRemoteSettings? RemoteSettings;

    public string AppID = string.Empty;
    public string BannerID = string.Empty;
    public string MrecID = string.Empty;
    public string InterstitialID = string.Empty;
    public string RewardedID = string.Empty;
    public string AppOpenID = string.Empty;
    public string MaxSDKKey = string.Empty;
    public string MaxBanner = string.Empty;
    public string MaxInterstitial = string.Empty;
    public string MaxRewarded = string.Empty;
    public string PrivacyPolicy = string.Empty;
    public string MoreGames = string.Empty;

    /// <summary>The store address behind <see cref="RateUsLink"/>.</summary>
    public string StoreAddress = "https://play.google.com";

    /// <summary>The reward of the full-screen ad now being shown, if any.</summary>
    public Action? OnRewardComplete;

    /// <summary>A paced interstitial may show only when the game time is strictly greater.</summary>
    public float InterstitialTimer;

    /// <summary>An app-open ad may show only when the game time is strictly greater.</summary>
    public float AppOpenTimer;

    public int NextAppOpenDelay = 5;

    /// <summary>Device memory in gigabytes; −1 until measured.</summary>
    public float RamSize = -1f;

    static AdsManager()
    {
        GameHost.HostStarted += _ =>
        {
            Instance = null;
            OnAdmobInitSuccess = null;
            OnApplovinInitSuccess = null;
            AdvertisingIdBridge = DefaultAdvertisingIdBridge;
        };
    }

    public static AdsManager? Instance { get; private set; }

    public static event OnAdnetworkInit? OnAdmobInitSuccess;

    public static event OnAdnetworkInit? OnApplovinInitSuccess;

    /// <summary>Game time: scaled time since start, standing still while the time scale is 0.</summary>
    public float GameTime => Host.Time.Time;

    public bool HasInterstitial => (MediationHasInterstitial(false) || PrimaryHasInterstitial(false)) && ReadyForNextInterstitial;

    public bool ReadyForNextInterstitial => GameTime > InterstitialTimer;

    public bool HasRewarded => MediationHasRewarded(false) || PrimaryHasRewarded(false);

    public bool HasAnyRewarded => HasRewarded || MediationHasInterstitial(false) || PrimaryHasInterstitial(false);

    public AdFormat InterstitialType => OnRewardComplete is not null ? AdFormat.RewardedInt : AdFormat.Interstitial;

    public string RateUsLink => StoreAddress.TrimEnd('/') + "/store/apps/details?id=" + Uri.EscapeDataString(AppID);

    /// <summary>Paced interstitial without reward.</summary>
    public void ShowInterstitial(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = null;
        ShowInterstitialStep();
    }

    /// <summary>Interstitial that ignores pacing and pays <paramref name="onReward"/> when it closes.</summary>
    public void ShowInterstitial(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        InterstitialTimer = 0f;
        ShowInterstitialStep();
    }

    /// <summary>Paced interstitial from the primary network only.</summary>
    public void ShowInterstitial_Static(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        if (ReadyForNextInterstitial && PrimaryHasInterstitial(true))
        {
            PushBackTimers();
            Admob!.ShowInterstitial();
        }
    }

    /// <summary>Unpaced interstitial from the primary network only, paying <paramref name="onReward"/> when it closes.</summary>
    public void ShowInterstitial_Static(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        if (PrimaryHasInterstitial(true))
        {
            PushBackTimers();
            Admob!.ShowInterstitial();
        }
    }

    public void ExtendInterstitialTime() => InterstitialTimer = GameTime + AdsRemoteSettings.Instance.NextInterstitialDelay;

    public void ResetInterstitialTime() => InterstitialTimer = 0f;

    /// <summary>Rewarded ad from the mediation network, else the primary one, else an unpaced interstitial that pays on close.</summary>
    public void ShowRewarded(Action UserReward, string placementName)
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show(NoInternetToast, true);
            return;
        }
        OnRewardComplete = UserReward;
        AnalyticsManager.PlacementName = placementName;
        if (MediationHasRewarded(true))
        {
            PushBackTimers();
            Applovin!.ShowRewardedAd();
        }
        else if (PrimaryHasRewarded(true))
        {
            PushBackTimers();
            Admob!.ShowRewardedAd();
        }
        else
        {
            ShowInterstitial(UserReward, placementName);
        }
    }

    /// <summary>Runs the pending reward, if any, and clears it.</summary>
    public void InvokeReward()
    {
        var reward = OnRewardComplete;
        OnRewardComplete = null;
        reward?.Invoke();
    }

    internal static void RaiseAdmobInitSuccess() => OnAdmobInitSuccess?.Invoke();

    internal static void RaiseApplovinInitSuccess() => OnApplovinInitSuccess?.Invoke();

    protected override void Awake()
    {
        if (Instance is { } existing && existing.IsAlive() && !ReferenceEquals(existing, this))
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private void ShowInterstitialStep()
    {
        if (!HasInterstitial)
        {
            return;
        }
        PushBackTimers();
        if (MediationHasInterstitial(true))
        {
            Applovin!.ShowInterstitial();
        }
        else if (PrimaryHasInterstitial(true))
        {
            Admob!.ShowInterstitial();
        }
    }

    /// <summary>After any full-screen ad: no app-open ad for a while, no paced interstitial until the remote delay has passed.</summary>
    private void PushBackTimers()
    {
        AppOpenTimer = GameTime + NextAppOpenDelay;
        ExtendInterstitialTime();
    }

    private bool MediationHasInterstitial(bool doRequest) => Applovin is not null && Applovin.HasInterstitial(doRequest);

    private bool PrimaryHasInterstitial(bool doRequest) => Admob is not null && Admob.HasInterstitial(doRequest);

    private bool MediationHasRewarded(bool doRequest) => Applovin is not null && Applovin.HasRewarded(doRequest);

    private bool PrimaryHasRewarded(bool doRequest) => Admob is not null && Admob.HasRewarded(doRequest);
}
