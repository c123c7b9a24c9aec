public sealed partial class AdsManager
{
    public const string PrivacyPolicyMissingToast = "PrivacyPolicy is missing!";

    public BannerWidth BannerSize = BannerWidth.Full;
    public AdPosition BannerPos = AdPosition.Bottom;
    public AdPosition MrecPos = AdPosition.BottomLeft;

    /// <summary>The game currently wants a banner on screen.</summary>
    public bool BannerStatus;

    /// <summary>The game currently wants the medium rectangle on screen.</summary>
    public bool MrecStatus;

    public bool BannerWasActive;
    public bool MrecWasActive;

    /// <summary>Run on the main thread by the mediation adapter when its banner loads; set at the end of initialization.</summary>
    public Action? OnMaxBannerLoaded { get; set; }

    /// <summary>Run on the main thread by the mediation adapter when its banner fails; set at the end of initialization.</summary>
    public Action? OnMaxBannerFailed { get; set; }

    /// <summary>The banner position in the mediation network's nine positions.</summary>
    public MediationBannerPosition MaxBannerPos => BannerPos switch
    {
        AdPosition.Top => MediationBannerPosition.TopCenter,
        AdPosition.Bottom => MediationBannerPosition.BottomCenter,
        AdPosition.TopLeft => MediationBannerPosition.TopLeft,
        AdPosition.TopRight => MediationBannerPosition.TopRight,
        AdPosition.BottomLeft => MediationBannerPosition.BottomLeft,
        AdPosition.BottomRight => MediationBannerPosition.BottomRight,
        AdPosition.Center => MediationBannerPosition.Centered,
        _ => MediationBannerPosition.BottomCenter,
    };

    /// <summary>Wants the banner and shows it from the mediation network when it has one loaded, else from the primary one.</summary>
    public void ShowBanner()
    {
        BannerStatus = true;
        if (Applovin is { } mediation)
        {
            if (mediation.BannerCreated && mediation.BannerLoaded)
            {
                mediation.ShowBanner();
                return;
            }
            if (!mediation.BannerCreated && mediation.isInitialized)
            {
                mediation.InitializeBannerAds();
            }
        }
        Admob?.ShowBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        Applovin?.HideBanner();
        Admob?.HideBanner();
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        Applovin?.DestroyBanner();
        Admob?.DestroyBanner();
    }

    /// <summary>Stores a new position or width and destroys the banner; the next <see cref="ShowBanner"/> recreates it.</summary>
    public void RepositionBanner(AdPosition pos, BannerWidth width)
    {
        if (pos == BannerPos && width == BannerSize)
        {
            return;
        }
        BannerPos = pos;
        BannerSize = width;
        Applovin?.DestroyBanner();
        Admob?.DestroyBanner();
    }

    public void ShowMREC()
    {
        MrecStatus = true;
        Admob?.ShowMREC();
    }

    public void HideMREC()
    {
        MrecStatus = false;
        Admob?.HideMREC();
    }

    public void DestroyMREC()
    {
        MrecStatus = false;
        Admob?.DestroyMREC();
    }

    public void RepositionMREC(AdPosition newPos)
    {
        if (newPos == MrecPos)
        {
            return;
        }
        MrecPos = newPos;
        DestroyMREC();
    }

    /// <summary>Remembers which of banner and medium rectangle are wanted, then hides both.</summary>
    public void HideAllBanners()
    {
        BannerWasActive = BannerStatus;
        MrecWasActive = MrecStatus;
        HideBanner();
        HideMREC();
    }

    /// <summary>Shows again what was wanted at the last <see cref="HideAllBanners"/>.</summary>
    public void ResumeAllBanners()
    {
        if (BannerWasActive)
        {
            ShowBanner();
        }
        if (MrecWasActive)
        {
            ShowMREC();
        }
    }

    public void SetAppOpenAutoShow(bool value)
    {
        if (Admob is not null)
        {
            Admob.ShowAppOpenOnLoad = value;
        }
    }

    /// <summary>The primary network's app-state notification, on its SDK thread: a return to the foreground queues an app-open ad.</summary>
    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
        {
            ThreadDispatcher.Enqueue(ShowAppOpen);
        }
    }

    /// <summary>Shows an app-open ad unless the app is for children or a quiet period runs.</summary>
    public void ShowAppOpen()
    {
        if (IsForFamily)
        {
            return;
        }
        if (GameTime > AppOpenTimer)
        {
            AppOpenTimer = GameTime + NextAppOpenDelay;
            Admob?.ShowAppOpen();
        }
    }

    /// <summary>Opens the privacy page (http or https only, through the engine), with a quiet period for app-open ads.</summary>
    public void VisitPrivacyPolicy()
    {
        AppOpenTimer = GameTime + NextAppOpenDelay;
        if (string.IsNullOrEmpty(PrivacyPolicy))
        {
            MobileToast.Show(PrivacyPolicyMissingToast, false);
            return;
        }
        Host.Services.UrlOpener.Open(PrivacyPolicy);
    }

    private void MaxBannerLoadedHandler()
    {
        Admob?.HideBanner();
        if (BannerStatus)
        {
            Applovin?.ShowBanner();
        }
        else
        {
            Applovin?.HideBanner();
        }
    }

    private void MaxBannerFailedHandler()
    {
        Applovin?.HideBanner();
        if (BannerStatus)
        {
            Admob?.ShowBanner();
        }
        else
        {
            Admob?.HideBanner();
        }
    }
}
