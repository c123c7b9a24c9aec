using Engine.Core;

/// <summary>Interim: the host the monetization layer belongs to, remembered for SDK threads.</summary>
public static class MonetizationHost
{
    private static volatile GameHost? captured;

    static MonetizationHost()
    {
        GameHost.HostStarted += host => captured = host;
    }

    public static GameHost? Host => GameHost.CurrentOrNull ?? captured;
}
