using System.Collections;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The app's first screen: asks once for the privacy policy, then starts the monetization layer and
/// loads the next scene in the background behind a bar that always takes <see cref="LoadingDuration"/>
/// seconds of game time, whatever the real loading speed.
/// </summary>
public sealed class SplashPopup : Behaviour
{
    public GameObject? PolicyPanel;

    public GameObject? LoadingPanel;

    public Image? LoadingBar;

    public float LoadingDuration = 7f;

    public int LevelToLoadIndex = 1;

    private bool continued;

    /// <summary>The background load, once started.</summary>
    public SceneLoadOperation? Loading { get; private set; }

    public void Accept()
    {
        AdsManagerLink.Current.AcceptPolicy();
        Continue();
    }

    public void VisitWebsite() => AdsManagerLink.Current.VisitPrivacyPolicy();

    protected override void Start()
    {
        MonetizationHost.Capture();
        if (AdsManagerLink.Current.PolicyAccepted)
        {
            Continue();
            return;
        }
        PolicyPanel?.SetActive(true);
        LoadingPanel?.SetActive(false);
    }

    private void Continue()
    {
        if (continued)
        {
            return;
        }
        continued = true;
        StartCoroutine(LoadNextScene());
        PolicyPanel?.SetActive(false);
        LoadingPanel?.SetActive(true);
        AdsManagerLink.Current.Initialize_AdNetworks();
    }

    private IEnumerator LoadNextScene()
    {
        var loading = Host.Scenes.LoadSceneAsync(LevelToLoadIndex);
        loading.AllowSceneActivation = false;
        Loading = loading;
        var progress = 0f;
        while (progress < 1f)
        {
            progress += Host.Time.DeltaTime / LoadingDuration;
            if (LoadingBar is not null)
            {
                LoadingBar.FillAmount = progress;
            }
            yield return null;
        }
        loading.AllowSceneActivation = true;
    }
}
