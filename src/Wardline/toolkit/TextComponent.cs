using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Utilities;

/// <summary>A thin wrapper over the text on its object, so callers set and read it in one place.</summary>
public sealed class TextComponent : Behaviour
{
    private Text? mText;

    public Text? Text => mText ??= GetComponent<Text>();

    public void SetupText(string Text)
    {
        if (this.Text is { } text)
        {
            text.Content = Text;
        }
    }

    public void SetupColor(Color color)
    {
        if (Text is { } text)
        {
            text.Color = color;
        }
    }

    public string GetText() => Text?.Content ?? string.Empty;
}
