/// <summary>Interim: the native plug-in's local stand-in.</summary>
public static class BXMonetization
{
    public static Func<string?> AdvertisingIdSource { get; set; } = () => "38400000-8cf0-11bd-b23e-10b96e40000d";

    /// <summary>
    /// Without a host the message is dropped silently.
    /// </summary>
    public static void logMessage(string message) => MonetizationHost.Host?.Log.Message("[BXMonetization] " + message);

    /// <summary>
    /// A null from the source becomes an exception, so callers never receive null.
    /// </summary>
    public static string getAdvertisingId(object? activity) => AdvertisingIdSource() ?? throw new InvalidOperationException("No advertising identifier.");
}
