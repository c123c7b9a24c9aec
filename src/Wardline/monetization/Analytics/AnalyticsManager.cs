using Engine.Core;

/// <summary>
/// Builds every analytics and revenue record of the monetization layer and holds the placement of
/// the last full-screen ad request.
/// </summary>
public static partial class AnalyticsManager
{
    public const string DefaultPlacementName = "none";

    static AnalyticsManager()
    {
        GameHost.HostStarted += _ => PlacementName = DefaultPlacementName;
    }

    /// <summary>The screen that asked for the current full-screen ad; set by the ads manager at every request.</summary>
    public static string PlacementName { get; set; } = DefaultPlacementName;
}
