/*
 * Answers consent requests synchronously from static state: GatherConsent moves Status from
 * Unknown to NotRequired, which turns ConsentStillRequired false, until the next host start resets
 * it.
 */
using Engine.Core;

/// <summary>Interim consent flags: answers at once with "not required".</summary>
public static class ConsentManager
{
    static ConsentManager()
    {
        GameHost.HostStarted += _ =>
        {
            IsFetching = false;
            isPersonalized = true;
            isEurArea = false;
            Status = ConsentStatus.Unknown;
        };
    }

    public static bool IsFetching;
    public static bool isPersonalized = true;
    public static bool isEurArea;

    public static ConsentStatus Status { get; set; }

    public static bool ConsentStillRequired => Status == ConsentStatus.Unknown;

    public static void GatherConsent(bool debugConsent, bool targetUnderAge, Action<ConsentStatus, string> onComplete)
    {
        // While this flag is set, the request ends without calling onComplete.
        if (IsFetching)
        {
            return;
        }
        // Set before the callback, so a handler reading Status sees the result.
        Status = ConsentStatus.NotRequired;
        onComplete(Status, "Consent has already been gathered or not required.");
    }
}
