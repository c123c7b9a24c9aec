/// <summary>How the splash, the connectivity popup and the consent preferences reach the ads manager once it exists.</summary>
public sealed class AdsServicesLink : IAdsManagerLink
{
    private readonly AdsManager manager;

    /// <summary>
    /// A null manager is refused here, so the forwarding members can use the field without checking
    /// it.
    /// </summary>
    public AdsServicesLink(AdsManager manager) => this.manager = manager ?? throw new ArgumentNullException(nameof(manager));

    public bool TestAds => manager.TestAds;

    public bool IsForFamily => manager.IsForFamily;

    /// <summary>
    /// Policy acceptance lives in the static AdConstants, so this reads the same answer whichever
    /// manager was passed in.
    /// </summary>
    public bool PolicyAccepted => AdConstants.PolicyAccepted;

    public void AcceptPolicy() => AdConstants.AcceptPolicy();

    public void Initialize_AdNetworks() => manager.Initialize_AdNetworks();

    public void VisitPrivacyPolicy() => manager.VisitPrivacyPolicy();

    public void HideAllBanners() => manager.HideAllBanners();

    public void ResumeAllBanners() => manager.ResumeAllBanners();

    /// <summary>
    /// Called through the type because the method is static; the held manager plays no part.
    /// </summary>
    public void PassAdjustConsentParameters() => AdsManager.PassAdjustConsentParameters();
}
