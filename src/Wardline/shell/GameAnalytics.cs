using Engine.Core;

namespace Wardline.Managers;

/// <summary>
/// Where new level-start and result components send their progression events: the analytics layer
/// when the app installed it, else nothing. Read when those components are built.
/// </summary>
public static class GameAnalytics
{
    static GameAnalytics()
    {
        GameHost.HostStarted += _ => Current = NullGameAnalytics.Instance;
    }

    public static IGameAnalytics Current { get; set; } = NullGameAnalytics.Instance;
}
