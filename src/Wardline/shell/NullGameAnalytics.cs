namespace Wardline.Managers;

/// <summary>Drops every event: the analytics seam while no analytics service exists.</summary>
public sealed class NullGameAnalytics : IGameAnalytics
{
    public static readonly NullGameAnalytics Instance = new();

    private NullGameAnalytics()
    {
    }

    public void GameData(string category, string text)
    {
    }
}
