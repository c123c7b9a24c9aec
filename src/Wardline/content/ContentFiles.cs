namespace Wardline.Settings;

/// <summary>Where the content lives under the assets directory, by file name.</summary>
public static class ContentFiles
{
    public const string CataloguesFolder = "catalogues";
    public const string StateFolder = "state";

    public const string Levels = "levels.json";
    public const string Tasks = "tasks.json";
    public const string Containers = "containers.json";
    public const string Dialogues = "dialogues.json";
    public const string Audio = "audio.json";
    public const string SkinIds = "skin-ids.json";
    public const string InitialPlayerState = "initial-player-state.json";

    /// <summary>The assets directory copied next to the game assembly.</summary>
    public static string DefaultAssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");
}
