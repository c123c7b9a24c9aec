using Engine.Core;

/// <summary>
/// The consent SDK's consent information, simulated. An update answers on the SDK thread after the
/// configured latency: offline or by the failure rate with an error; else the status follows from
/// the device's region (in the EEA: required until the form stored a choice, then obtained; outside:
/// not required). The status and the choice live in the shared preferences, so they last between launches.
/// </summary>
public static class ConsentInformationSimulation
{
    public const string StatusKey = "ConsentSimulation_Status";
    public const string OfflineError = "Error making request: the consent server could not be reached.";
    public const string FailureError = "Internal error: the consent service could not answer the request.";

    static ConsentInformationSimulation()
    {
        GameHost.HostStarted += _ => LastParameters = null;
    }

    public static ConsentStatus ConsentStatus =>
        (ConsentStatus)SharedPreferencesSimulation.Default.GetInt(StatusKey, (int)ConsentStatus.Unknown);

    /// <summary>The parameters of the last update, as the SDK received them.</summary>
    public static ConsentRequestParameters? LastParameters { get; private set; }

    /// <summary>Refreshes the status; <paramref name="onAnswered"/> gets null or an error message, on the SDK thread.</summary>
    public static void Update(ConsentRequestParameters parameters, Action<string?> onAnswered)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(onAnswered);
        LastParameters = parameters;
        var settings = SdkSimulation.Settings;
        var store = SharedPreferencesSimulation.Default;
        SdkSimulation.Thread.Post(settings.ConsentLatencySeconds, () =>
        {
            if (settings.Offline)
            {
                onAnswered(OfflineError);
                return;
            }
            if (SdkSimulation.Fails(settings.ConsentFailureRate))
            {
                onAnswered(FailureError);
                return;
            }
            var current = (ConsentStatus)store.GetInt(StatusKey, (int)ConsentStatus.Unknown);
            var status = settings.InEea
                ? current == ConsentStatus.Obtained ? ConsentStatus.Obtained : ConsentStatus.Required
                : ConsentStatus.NotRequired;
            store.Edit(new Dictionary<string, object?>
            {
                [StatusKey] = (int)status,
                [ConsentManager.GdprAppliesKey] = settings.InEea ? 1 : 0,
            });
            onAnswered(null);
        });
    }

    /// <summary>Forgets the stored choice and the TCF strings, as the SDK's reset does.</summary>
    public static void Reset() =>
        SharedPreferencesSimulation.Default.Edit(new Dictionary<string, object?>
        {
            [StatusKey] = null,
            [ConsentManager.PurposeConsentsKey] = null,
            [ConsentManager.GdprAppliesKey] = null,
        });

    /// <summary>Stores the user's choice from the form: all ten purposes granted or none.</summary>
    public static void StoreChoice(bool consented) =>
        SharedPreferencesSimulation.Default.Edit(new Dictionary<string, object?>
        {
            [StatusKey] = (int)ConsentStatus.Obtained,
            [ConsentManager.PurposeConsentsKey] = consented ? "1111111111" : "0000000000",
            [ConsentManager.GdprAppliesKey] = SdkSimulation.Settings.InEea ? 1 : 0,
        });
}
