namespace Wardline.Settings;

/// <summary>One chat line and the portrait of its speaker.</summary>
public sealed class DialogueSetting
{
    public string CharacterSkinID = string.Empty;

    public string Dialogue = string.Empty;
}
