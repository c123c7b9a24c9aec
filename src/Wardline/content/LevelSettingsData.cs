using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>All levels; the position in the list is the level's number (first entry is level 1).</summary>
public sealed class LevelSettingsData
{
    public List<LevelSetting> LevelSettings = new();
}
