/*
 * Appends each method's own name to one list in call order, so tests can compare it with nameof
 * values to check order and repeats, while no ad work is done.
 */
namespace Wardline.Tests.Monetization.Splash;

/// <summary>An ads manager stand-in that records the calls the monetization screens make.</summary>
internal sealed class RecordingAdsLink : IAdsManagerLink
{
    public readonly List<string> Calls = new();

    public bool TestAds => false;

    public bool IsForFamily => false;

    /// <summary>
    /// Set to true before the splash loads, it imitates a later launch, where the policy panel is
    /// skipped.
    /// </summary>
    public bool PolicyAccepted { get; set; }

    public void AcceptPolicy()
    {
        PolicyAccepted = true;
        Calls.Add(nameof(AcceptPolicy));
    }

    public void Initialize_AdNetworks() => Calls.Add(nameof(Initialize_AdNetworks));

    public void VisitPrivacyPolicy() => Calls.Add(nameof(VisitPrivacyPolicy));

    public void HideAllBanners() => Calls.Add(nameof(HideAllBanners));

    public void ResumeAllBanners() => Calls.Add(nameof(ResumeAllBanners));

    public void PassAdjustConsentParameters() => Calls.Add(nameof(PassAdjustConsentParameters));
}
