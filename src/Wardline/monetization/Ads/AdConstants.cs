using Engine.Core;
using Engine.Platform;

/// <summary>The monetization layer's preference keys and the small questions asked of them.</summary>
public static class AdConstants
{
    public const string PrivacyPolicyKey = "PrivacyPolicy";
    public const string DevModeKey = "DevMode";
    public const string ShowAppOpenKey = "ShowAppOpen";
    public const string FirstTimeHackKey = "FirstTimeHack";

    public const string DebugModeToast = "Debug Mode Enabled";

    private const string TestBanner = "ca-app-pub-3940256099942544/6300978111";
    private const string TestInterstitial = "ca-app-pub-3940256099942544/1033173712";
    private const string TestRewarded = "ca-app-pub-3940256099942544/5224354917";
    private const string TestAppOpen = "ca-app-pub-3940256099942544/9257395921";
    private const string TestNative = "ca-app-pub-3940256099942544/2247696110";

    /// <summary>True when the device reports any reachability: carrier data or a local network.</summary>
    public static bool InternetAvailable => Host.Services.Network.Reachability != NetworkReachability.NotReachable;

    public static bool PolicyAccepted => Host.Preferences.GetInt(PrivacyPolicyKey, 0) == 1;

    /// <summary>A development build, or debug mode switched on by the gesture.</summary>
    public static bool IsDebugBuild => DebugBuild.IsEnabled || Host.Preferences.GetInt(DevModeKey, 0) == 1;

    /// <summary>False on the first read of the first launch (which creates the key), true ever after.</summary>
    public static bool ShowAppOpenAfterwards
    {
        get
        {
            var preferences = Host.Preferences;
            if (preferences.HasKey(ShowAppOpenKey))
            {
                return true;
            }
            preferences.SetInt(ShowAppOpenKey, 1);
            return false;
        }
    }

    /// <summary>True only when "FirstTimeHack" was absent; the read creates it and saves the store.</summary>
    public static bool isFirstTime
    {
        get
        {
            var preferences = Host.Preferences;
            if (preferences.HasKey(FirstTimeHackKey))
            {
                return false;
            }
            preferences.SetInt(FirstTimeHackKey, 1);
            SaveQuietly(preferences);
            return true;
        }
    }

    public static void AcceptPolicy()
    {
        Host.Preferences.SetInt(PrivacyPolicyKey, 1);
        SaveQuietly(Host.Preferences);
    }

    /// <summary>Turns debug mode on for the next launch and quits; nothing when it is already on.</summary>
    public static void SwitchToDebugMode()
    {
        var host = Host;
        if (host.Preferences.GetInt(DevModeKey, 0) == 1)
        {
            return;
        }
        host.Preferences.SetInt(DevModeKey, 1);
        MobileToast.Show(DebugModeToast, false);
        SaveQuietly(host.Preferences);
        host.RequestQuit();
    }

    public static string? GetAdmobTestID(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MREC => TestBanner,
        AdFormat.Interstitial => TestInterstitial,
        AdFormat.Rewarded => TestRewarded,
        AdFormat.AppOpen => TestAppOpen,
        AdFormat.NativeAd => TestNative,
        _ => null,
    };

    private static GameHost Host => MonetizationHost.Host ?? throw new InvalidOperationException("The monetization layer needs a running host.");

    private static void SaveQuietly(PreferenceStore preferences)
    {
        try
        {
            preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Host.Log.Exception(e, "Saving the monetization preferences");
        }
    }
}
