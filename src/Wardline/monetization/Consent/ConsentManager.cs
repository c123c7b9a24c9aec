using Engine.Core;

/// <summary>
/// Asks the consent SDK whether this user must consent, shows its form where required, and derives
/// from the stored IAB TCF data whether ads and analytics may be personalized and whether the GDPR
/// applies.
/// </summary>
public static class ConsentManager
{
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";
    public const string GdprAppliesKey = "IABTCF_gdprApplies";
    public const string AlreadyGatheredMessage = "Consent has already been gathered or not required.";
    public const string ShownMessage = "Consent showed successfully";
    public const string ShowFailedPrefix = "Failed to show consent form with error: ";

    /// <summary>The consent SDK's name for an emulator, then one developer device.</summary>
    public static readonly IReadOnlyList<string> TestDeviceHashedIds = new[] { "SIMULATOR", "3F9A61C0D24B47E8A5C17B0E92D4F6A3" };

    // TCF purposes 1, 2, 3, 4, 7, 9 and 10: storage, basic ads, ad profile, personalised ads, measurement, research, product development.
    private static readonly int[] RequiredPurposeIndexes = { 0, 1, 2, 3, 6, 8, 9 };
    private const string AllRequiredGranted = "1111111";

    private static volatile bool isFetching;
    private static volatile bool personalized = true;
    private static volatile bool eurArea;

    static ConsentManager()
    {
        GameHost.HostStarted += _ => ResetForNewHost();
    }

    /// <summary>A consent request is in progress; further requests are ignored meanwhile.</summary>
    public static bool IsFetching => isFetching;

    /// <summary>Personalized ads and analytics are allowed.</summary>
    public static bool isPersonalized => personalized;

    /// <summary>The TCF data says the GDPR applies.</summary>
    public static bool isEurArea => eurArea;

    /// <summary>True while the consent SDK's status is unknown.</summary>
    public static bool ConsentStillRequired => ConsentInformationSimulation.ConsentStatus == ConsentStatus.Unknown;

    /// <summary>
    /// Runs one consent request and calls <paramref name="onComplete"/> once with the status and a
    /// message, possibly on the SDK's thread; does nothing at all while a request is in progress.
    /// </summary>
    public static void GatherConsent(bool debugConsent, bool targetUnderAge, Action<ConsentStatus, string> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isFetching)
        {
            return;
        }
        isFetching = true;
        MonetizationHost.Capture();
        void Complete(ConsentStatus status, string message)
        {
            try
            {
                onComplete(status, message);
            }
            finally
            {
                isFetching = false;
            }
        }

        MonetizationLogger.Log("Fetching Consent");
        var parameters = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = targetUnderAge,
            ConsentDebugSettings = debugConsent
                ? new ConsentDebugSettings { DebugGeographyEnabled = false, TestDeviceHashedIds = TestDeviceHashedIds }
                : null,
        };
        ConsentInformationSimulation.Update(parameters, error =>
        {
            if (error is not null)
            {
                Complete(ConsentInformationSimulation.ConsentStatus, error);
            }
            else if (ConsentInformationSimulation.ConsentStatus == ConsentStatus.Required)
            {
                ConsentFormSimulation.Load((form, loadError) =>
                {
                    if (form is null)
                    {
                        Complete(ConsentInformationSimulation.ConsentStatus, loadError ?? string.Empty);
                    }
                    else
                    {
                        ShowForm(form, Complete);
                    }
                });
            }
            else
            {
                UpdateConsentMode();
                Complete(ConsentInformationSimulation.ConsentStatus, AlreadyGatheredMessage);
            }
        });
    }

    /// <summary>Recomputes the two flags from the status and the stored TCF data.</summary>
    public static void UpdateConsentMode()
    {
        var status = ConsentInformationSimulation.ConsentStatus;
        if (status is ConsentStatus.NotRequired or ConsentStatus.Unknown)
        {
            personalized = true;
            eurArea = false;
        }
        else
        {
            MonetizationLogger.Log("Fetching PurposeConsents");
            var store = SharedPreferencesSimulation.Default;
            var purposeConsents = store.GetString(PurposeConsentsKey, string.Empty);
            var gdprApplies = store.GetInt(GdprAppliesKey, 0);
            MonetizationLogger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "PurposeConsents = {0}, gdprApplies = {1}", purposeConsents, gdprApplies));
            eurArea = gdprApplies == 1;
            personalized = PurposesAllowPersonalization(purposeConsents);
        }
        MonetizationLogger.Log("isPersonalized = " + (personalized ? "True" : "False") + ", isEurArea = " + (eurArea ? "True" : "False"));
    }

    /// <summary>Whether every purpose personalization needs is consented; a string shorter than ten purposes never is.</summary>
    public static bool PurposesAllowPersonalization(string purposeConsents)
    {
        if (string.IsNullOrEmpty(purposeConsents) || purposeConsents.Length < 10)
        {
            return false;
        }
        Span<char> picked = stackalloc char[RequiredPurposeIndexes.Length];
        for (var i = 0; i < RequiredPurposeIndexes.Length; i++)
        {
            picked[i] = purposeConsents[RequiredPurposeIndexes[i]];
        }
        return CompareStringWithChars(AllRequiredGranted, picked);
    }

    /// <summary>False when the lengths differ, else true only if every character matches.</summary>
    public static bool CompareStringWithChars(string text, ReadOnlySpan<char> chars)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length != chars.Length)
        {
            return false;
        }
        for (var i = 0; i < chars.Length; i++)
        {
            if (text[i] != chars[i])
            {
                return false;
            }
        }
        return true;
    }

    // The form is the game's own UI, so it is shown, and time stopped behind it, on the main thread.
    private static void ShowForm(ConsentFormSimulation form, Action<ConsentStatus, string> complete)
    {
        ThreadDispatcher.Enqueue(() =>
        {
            var host = GameHost.Current;
            host.Time.TimeScale = 0f;
            form.Show(error =>
            {
                host.Time.TimeScale = 1f;
                if (error is not null)
                {
                    complete(ConsentInformationSimulation.ConsentStatus, ShowFailedPrefix + error);
                    return;
                }
                UpdateConsentMode();
                complete(ConsentInformationSimulation.ConsentStatus, ShownMessage);
            });
        });
    }

    private static void ResetForNewHost()
    {
        isFetching = false;
        personalized = true;
        eurArea = false;
    }
}
