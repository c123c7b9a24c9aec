/// <summary>
/// The ads manager's calls that the splash, the connectivity popup and the consent preferences make.
/// The ads manager plugs itself in through <see cref="AdsManagerLink.Current"/>; without it the
/// screens still work and every ads call is skipped.
/// </summary>
public interface IAdsManagerLink
{
    bool TestAds { get; }

    bool IsForFamily { get; }

    /// <summary>Whether the privacy policy was accepted on this device.</summary>
    bool PolicyAccepted { get; }

    /// <summary>Stores the acceptance and saves the preference store.</summary>
    void AcceptPolicy();

    void Initialize_AdNetworks();

    void VisitPrivacyPolicy();

    void HideAllBanners();

    void ResumeAllBanners();

    void PassAdjustConsentParameters();
}
