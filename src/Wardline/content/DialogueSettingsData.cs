using Wardline.Settings;

namespace Wardline.Scriptables;

/// <summary>One dialogue per level.</summary>
public sealed class DialogueSettingsData
{
    public List<LevelDialogueSetting> LevelDialogueSettings = new();
}
