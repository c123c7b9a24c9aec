using Engine.Core;

/// <summary>
/// The host the monetization layer belongs to. SDK threads have no current host of their own, so
/// the one last seen on the main thread is remembered for them.
/// </summary>
public static class MonetizationHost
{
    private static volatile GameHost? captured;

    static MonetizationHost()
    {
        GameHost.HostStarted += host => captured = host;
    }

    /// <summary>The calling thread's host, else the last host captured on the main thread.</summary>
    public static GameHost? Host => GameHost.CurrentOrNull ?? captured;

    /// <summary>Remembers the calling thread's host; called from the main thread when the layer starts.</summary>
    public static void Capture()
    {
        if (GameHost.CurrentOrNull is { } host)
        {
            captured = host;
        }
    }
}
