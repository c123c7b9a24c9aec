/// <summary>
/// The link while no ads manager exists: the policy acceptance is still stored under
/// "PrivacyPolicy"; every ads call is skipped; the privacy policy has no link to open.
/// </summary>
public sealed class NoAdsManagerLink : IAdsManagerLink
{
    public const string PolicyKey = "PrivacyPolicy";
    public const string MissingPolicyToast = "PrivacyPolicy is missing!";

    public bool TestAds => false;

    public bool IsForFamily => false;

    public bool PolicyAccepted => MonetizationHost.Host?.Preferences.GetInt(PolicyKey, 0) == 1;

    public void AcceptPolicy()
    {
        if (MonetizationHost.Host is { } host)
        {
            host.Preferences.SetInt(PolicyKey, 1);
            host.Preferences.Save();
        }
    }

    public void Initialize_AdNetworks() => MonetizationLogger.Log("No ads manager: ad networks not started");

    public void VisitPrivacyPolicy() => MobileToast.Show(MissingPolicyToast, false);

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
