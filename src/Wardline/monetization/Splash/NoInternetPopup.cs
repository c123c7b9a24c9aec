using Engine.Core;
using Engine.Platform;

/// <summary>
/// Covers the game with an offline popup whenever a scene becomes active without a connection
/// (after a 3 s real-time grace from app start), hides the banners and, as configured, stops game
/// time and sound until a retry finds a connection. Lives on an object that survives scene loads.
/// </summary>
public sealed class NoInternetPopup : Behaviour
{
    public const float StartGraceSeconds = 3f;
    public const string NoInternetToast = "No Internet Connection!";

    public GameObject? Popup;

    public bool PauseTimeScale;

    public bool MuteAudioListner;

    private Action<Scene, Scene>? sceneChanged;

    public void Retry()
    {
        if (!IsReachable())
        {
            ShowToast();
            return;
        }
        ShowPopup(false);
        AdsManagerLink.Current.ResumeAllBanners();
    }

    public void ShowToast()
    {
        if (DeviceSettings.SystemLanguage() == "English")
        {
            MobileToast.Show(NoInternetToast, false);
            return;
        }
        if (!TryOpenWifiSettings())
        {
            MobileToast.Show(NoInternetToast, false);
        }
    }

    public void OpenWifiSettings() => DeviceSettings.OpenWifiPicker();

    public void ShowPopup(bool value)
    {
        Popup?.SetActive(value);
        if (PauseTimeScale)
        {
            Host.Time.TimeScale = value ? 0f : 1f;
        }
        if (MuteAudioListner)
        {
            Host.Audio.Paused = value;
        }
    }

    protected override void OnEnable()
    {
        sceneChanged ??= (_, _) => OnActiveSceneChanged();
        Host.Scenes.ActiveSceneChanged += sceneChanged;
    }

    protected override void OnDisable()
    {
        if (sceneChanged is not null)
        {
            Host.Scenes.ActiveSceneChanged -= sceneChanged;
        }
    }

    private void OnActiveSceneChanged()
    {
        if (!AdConstants.IsDebugBuild)
        {
            CheckConnection();
        }
    }

    private void CheckConnection()
    {
        // Real time: the grace and the check must not wait on a paused game.
        if (Host.Time.RealtimeSinceStartup < StartGraceSeconds || !AdsRemoteSettings.Instance.ShowInternetPopup || IsReachable())
        {
            return;
        }
        ShowPopup(true);
        AdsManagerLink.Current.HideAllBanners();
    }

    private bool IsReachable() => Host.Services.Network.Reachability != NetworkReachability.NotReachable;

    private bool TryOpenWifiSettings()
    {
        try
        {
            OpenWifiSettings();
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }
}
