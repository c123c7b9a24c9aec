namespace Wardline.Managers;

/// <summary>Where the game reports its analytics events; the desktop build has no analytics service yet.</summary>
public interface IGameAnalytics
{
    /// <summary>An event of the "GameData" kind with its two texts, for example "Progression", "Level 3 Started".</summary>
    void GameData(string category, string text);
}
