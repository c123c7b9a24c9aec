using Engine.Core;

/// <summary>
/// The link while no ads manager exists. The policy acceptance is still stored, and starting the ad networks runs the non-ad part of the start-up in order
/// (dispatcher, cached remote settings, consent, then the remote fetch and app analytics, and the
/// consent event in the EEA); every ads call is skipped and the privacy policy has no link.
/// </summary>
public sealed class StandaloneServicesLink : IAdsManagerLink
{
    public const string ServicesObjectName = "Monetization Services";

    public bool TestAds => false;

    public bool IsForFamily => false;

    public bool PolicyAccepted => AdConstants.PolicyAccepted;

    public void AcceptPolicy() => AdConstants.AcceptPolicy();

    public void Initialize_AdNetworks()
    {
        ThreadDispatcher.Initialize();
        AdsRemoteSettings.Initialize();
        var services = new GameObject(ServicesObjectName);
        EngineObject.DontDestroyOnLoad(services);
        var remote = services.AddComponent<FetchAdsRemoteSettings>();
        ConsentManager.GatherConsent(TestAds, IsForFamily, (status, message) => ThreadDispatcher.Enqueue(() =>
        {
            MonetizationLogger.Log("Consent: " + status + ", " + message);
            if (remote.IsAlive())
            {
                remote.Initialize();
            }
            FirebaseManager.Initialize();
            if (ConsentManager.isEurArea)
            {
                AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Consent", ConsentManager.isPersonalized ? "Accepted" : "Denied" });
            }
        }));
    }

    public void VisitPrivacyPolicy() => MobileToast.Show(AdsManager.PrivacyPolicyMissingToast, false);

    public void HideAllBanners()
    {
    }

    public void ResumeAllBanners()
    {
    }

    public void PassAdjustConsentParameters()
    {
    }
}
