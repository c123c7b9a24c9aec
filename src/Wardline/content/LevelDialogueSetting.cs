namespace Wardline.Settings;

/// <summary>The chat played before a level's objective, line by line.</summary>
public sealed class LevelDialogueSetting : BaseSetting
{
    public List<DialogueSetting> Dialogues = new();
}
