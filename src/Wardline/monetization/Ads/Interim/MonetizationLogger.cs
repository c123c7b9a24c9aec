/// <summary>Interim: monetization log lines to the native plug-in.</summary>
public static class MonetizationLogger
{
    public static void Log(string message) => BXMonetization.logMessage(message);
}
