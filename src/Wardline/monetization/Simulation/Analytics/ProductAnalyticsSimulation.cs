using Engine.Core;
using Newtonsoft.Json.Linq;

/// <summary>
/// The product analytics SDK, simulated: custom dimensions and error reports through its log hook,
/// written to <c>sdk/product-analytics.jsonl</c>.
/// </summary>
public static class ProductAnalyticsSimulation
{
    public const string JournalName = "product-analytics";

    /// <summary>The engine's log type for exceptions, as the log hook receives it.</summary>
    public const string ExceptionLogType = "Exception";

    private static SdkJournal? journal;

    static ProductAnalyticsSimulation()
    {
        GameHost.HostStarted += _ => journal = null;
    }

    public static SdkJournal Journal => journal ??= SdkJournal.ForHost(JournalName);

    /// <summary>The SDK's log hook: one error report with its stack trace and log type.</summary>
    public static void LogHook(string message, string stackTrace, string logType) =>
        Journal.Write(new JObject
        {
            ["kind"] = "log",
            ["message"] = message,
            ["stackTrace"] = stackTrace,
            ["logType"] = logType,
        });

    public static void SetCustomDimension(int index, string value) =>
        Journal.Write(new JObject
        {
            ["kind"] = "custom_dimension",
            ["index"] = index,
            ["value"] = value,
        });
}
