using Engine.Core;
using Engine.UI;

/// <summary>Lets a user who has given consent reopen the consent form and change the choice.</summary>
public sealed class ConsentPreferences : Behaviour
{
    public GameObject? LoadingPanel;

    public Button? SettingsBtn;

    private Action? openSettings;

    public void OpenSettings()
    {
        // A request already running would ignore this one and never hide the loading panel.
        if (ConsentManager.IsFetching)
        {
            return;
        }
        LoadingPanel?.SetActive(true);
        ConsentInformationSimulation.Reset();
        var link = AdsManagerLink.Current;
        ConsentManager.GatherConsent(link.TestAds, link.IsForFamily, (_, _) => ThreadDispatcher.Enqueue(() =>
        {
            LoadingPanel?.SetActive(false);
            RefreshButton();
            AdsManagerLink.Current.PassAdjustConsentParameters();
            FirebaseManager.UpdateConsentStatus();
        }));
    }

    protected override void Awake()
    {
        if (SettingsBtn is not null)
        {
            openSettings ??= OpenSettings;
            SettingsBtn.OnClick.AddListener(openSettings);
        }
    }

    protected override void Start() => RefreshButton();

    // Only a user who has consented has a choice to change.
    private void RefreshButton() => SettingsBtn?.GameObject.SetActive(ConsentInformationSimulation.ConsentStatus == ConsentStatus.Obtained);
}
