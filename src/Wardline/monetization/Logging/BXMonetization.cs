/// <summary>
/// The app's native plug-in, kept as a local class: its log lines go to the debug log of the
/// monetization layer's host with a "[BXMonetization]" prefix.
/// </summary>
public static class BXMonetization
{
    public const string Prefix = "[BXMonetization] ";

    /// <summary>The desktop has no system advertising identifier; one random identifier serves the whole run.</summary>
    private static readonly string advertisingId = Guid.NewGuid().ToString();

    public static void logMessage(string message) => MonetizationHost.Host?.Log.Message(Prefix + message);

    public static void logWarning(string message) => MonetizationHost.Host?.Log.Warning(Prefix + message);

    public static void logError(string message) => MonetizationHost.Host?.Log.Error(Prefix + message);

    /// <summary>The advertising identifier for <paramref name="activity"/>; one random identifier per run.</summary>
    public static string getAdvertisingId(object? activity) => advertisingId;
}
