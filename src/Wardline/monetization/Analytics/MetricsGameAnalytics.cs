using Wardline.Managers;

/// <summary>The game's progression events, sent to the metrics SDK as "GameData" custom events.</summary>
public sealed class MetricsGameAnalytics : IGameAnalytics
{
    public static readonly MetricsGameAnalytics Instance = new();

    private MetricsGameAnalytics()
    {
    }

    public void GameData(string category, string text) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, new[] { category, text });
}
