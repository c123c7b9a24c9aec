/// <summary>Forwards the monetization layer's log lines to the native plug-in. Does not catch: a failing call reaches the caller.</summary>
public static class MonetizationLogger
{
    public static void Log(string message) => BXMonetization.logMessage(message);

    public static void LogWarning(string message) => BXMonetization.logWarning(message);

    public static void LogError(string message) => BXMonetization.logError(message);

    public static void LogException(string message, Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        LogError(message);
        LogError(e.StackTrace ?? string.Empty);
    }
}
