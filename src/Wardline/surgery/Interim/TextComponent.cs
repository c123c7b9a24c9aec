using Engine.Core;
using Engine.UI;

namespace Game.Utilities;

/// <summary>Interim text wrapper until the shell's lands.</summary>
public sealed class TextComponent : Behaviour
{
    private Text? mText;

    public Text Text => mText ??= GameObject.GetComponent<Text>()!;

    public void SetupText(string text) => Text.Content = text;

    public string GetText() => Text.Content;
}
