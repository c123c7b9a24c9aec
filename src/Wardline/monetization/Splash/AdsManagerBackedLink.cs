/// <summary>The link to the running ads manager; falls back to the standalone services while none is alive.</summary>
public sealed class AdsManagerBackedLink : IAdsManagerLink
{
    private readonly StandaloneServicesLink fallback = new();

    public bool TestAds => Manager is { } manager ? manager.TestAds : fallback.TestAds;

    public bool IsForFamily => Manager is { } manager ? manager.IsForFamily : fallback.IsForFamily;

    /// <summary>
    /// Acceptance goes straight to the static AdConstants, with or without a live manager, so the
    /// answer does not change when a manager appears or goes away.
    /// </summary>
    public bool PolicyAccepted => AdConstants.PolicyAccepted;

    public void AcceptPolicy() => AdConstants.AcceptPolicy();

    public void Initialize_AdNetworks()
    {
        if (Manager is { } manager)
        {
            manager.Initialize_AdNetworks();
        }
        else
        {
            fallback.Initialize_AdNetworks();
        }
    }

    public void VisitPrivacyPolicy()
    {
        if (Manager is { } manager)
        {
            manager.VisitPrivacyPolicy();
        }
        else
        {
            fallback.VisitPrivacyPolicy();
        }
    }

    /// <summary>
    /// Without a live manager this does nothing; the fallback is not asked, unlike for the ad
    /// network and privacy policy calls.
    /// </summary>
    public void HideAllBanners() => Manager?.HideAllBanners();

    public void ResumeAllBanners() => Manager?.ResumeAllBanners();

    public void PassAdjustConsentParameters() => AdsManager.PassAdjustConsentParameters();

    /// <summary>
    /// Looked up again on every access, so routing follows the manager's lifetime without
    /// reinstalling the link. An instance that is set but no longer alive counts as none.
    /// </summary>
    private static AdsManager? Manager => AdsManager.Instance is { } manager && manager.IsAlive() ? manager : null;
}
