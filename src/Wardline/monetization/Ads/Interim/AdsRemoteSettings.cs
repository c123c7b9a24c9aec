/// <summary>Interim remote ad settings with their built-in defaults.</summary>
public sealed class AdsRemoteSettings
{
    private static AdsRemoteSettings? m_Instance;

    static AdsRemoteSettings()
    {
        // Dropping the instance at host start makes the next read of Instance build one with the
        // defaults again.
        Engine.Core.GameHost.HostStarted += _ => m_Instance = null;
    }

    public bool ShowInternetPopup = true;
    public bool ShowMediationOn2GB = true;
    /// <summary>
    /// Added to game time after a show: at 100, paced interstitials wait until time exceeds 110.
    /// </summary>
    public int NextInterstitialDelay = 10;

    public static AdsRemoteSettings Instance => m_Instance ??= new AdsRemoteSettings();

    public static void Initialize() => _ = Instance;

    public static void Reset() => m_Instance = null;
}
