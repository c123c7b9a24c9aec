/*
 * Turns each call into one JSON record and hands it to a shared journal, which is built on first
 * use and dropped when a host starts, so the next call builds one for the current data directory.
 * The dependency check writes nothing: it answers through the simulated SDK's thread.
 */
using Engine.Core;
using Newtonsoft.Json.Linq;

/// <summary>The app analytics SDK, simulated: its events, consent and collection switch go to <c>sdk/analytics.jsonl</c>.</summary>
public static class AppAnalyticsSimulation
{
    public const string JournalName = "analytics";

    private static SdkJournal? journal;

    static AppAnalyticsSimulation()
    {
        // A journal fixes its file path when it is built, so one kept across a host start would go
        // on writing to the earlier host's directory.
        GameHost.HostStarted += _ => journal = null;
    }

    public static SdkJournal Journal
    {
        get
        {
            var current = journal;
            if (current is null)
            {
                // Threads that find null together may each build a journal, but only the first is
                // stored; reading the field again gives the losers that same one, so records are
                // not split between in-memory lists.
                Interlocked.CompareExchange(ref journal, SdkJournal.ForHost(JournalName), null);
                current = journal!;
            }
            return current;
        }
    }

    /// <summary>Answers on the SDK thread after the configured latency with the configured availability.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        // The settings object is picked up at the call, but availability is read from it only when
        // the posted work runs.
        var settings = SdkSimulation.Settings;
        SdkSimulation.Thread.Post(settings.AnalyticsDependencyLatencySeconds,
            () => continuation(settings.AnalyticsDependenciesAvailable ? DependencyStatus.Available : DependencyStatus.UnavailableOther));
    }

    public static void SetAnalyticsCollectionEnabled(bool enabled) =>
        Journal.Write(new JObject { ["kind"] = "collection", ["enabled"] = enabled });

    public static void SetConsent(IReadOnlyDictionary<ConsentType, bool> consent)
    {
        ArgumentNullException.ThrowIfNull(consent);
        var map = new JObject();
        foreach (var (type, granted) in consent)
        {
            map[type.ToString()] = granted ? "Granted" : "Denied";
        }
        Journal.Write(new JObject { ["kind"] = "consent", ["consent"] = map });
    }

    /// <summary>"ad_impression" with its seven parameters in order; the last is "ad_placement" when given, else "no_placement".</summary>
    public static void LogAdImpression(string platform, string source, string unitName, string format, double value, string currency, string? placement)
    {
        var parameters = new JObject
        {
            ["ad_platform"] = platform,
            ["ad_source"] = source,
            ["ad_unit_name"] = unitName,
            ["ad_format"] = format,
            ["value"] = value,
            ["currency"] = currency,
        };
        // Exactly one of the two keys is written. An empty placement is not null, so it still goes
        // out as "ad_placement".
        if (placement is null)
        {
            parameters["no_placement"] = "nothing";
        }
        else
        {
            parameters["ad_placement"] = placement;
        }
        Journal.Write(new JObject { ["kind"] = "event", ["name"] = "ad_impression", ["parameters"] = parameters });
    }
}
