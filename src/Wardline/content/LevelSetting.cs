using Wardline.Serializables;

namespace Wardline.Settings;

/// <summary>One patient case: its texts, time limit, background, dialogue and ordered tasks.</summary>
public sealed class LevelSetting : BaseSetting
{
    public string Objective = string.Empty;

    /// <summary>Seconds allowed for the whole operation.</summary>
    public float SurgeryTime;

    /// <summary>The diagnosis, also the level's name on its button.</summary>
    public string SurgeryName = string.Empty;

    public string PatientName = string.Empty;

    public string BackgroundSkinID = string.Empty;

    public string DialogueSettingID = string.Empty;

    public List<string> TaskSettingIDs = new();

    public List<LevelBackground> SecondaryBackgrounds = new();
}
