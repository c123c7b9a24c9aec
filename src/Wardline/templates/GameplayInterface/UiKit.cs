using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;
using Wardline.Templates;

namespace Game.Skins;

/// <summary>Small builders for the gameplay interface: rect-transformed objects, images, texts and buttons.</summary>
internal sealed class UiKit
{
    private readonly Func<string, Sprite?> sprites;

    public UiKit(Func<string, Sprite?> sprites) => this.sprites = sprites;

    public static readonly Color Ink = new(0.14f, 0.21f, 0.25f, 1f);
    public static readonly Color Teal = new(0.16f, 0.66f, 0.64f, 1f);

    /// <summary>An object with a rect transform, anchored at a point of its parent.</summary>
    public RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, bool active = true) =>
        UiFactory.Rect(parent, name, anchor, position, size, active);

    /// <summary>An object that fills its parent.</summary>
    public RectTransform Fill(string name, Transform parent, bool active = true) => UiFactory.Stretch(parent, name, active);

    public Image Image(RectTransform rect, string? art, Color? color = null, bool raycastTarget = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = art is null ? null : sprites(art);
        image.Color = color ?? Color.White;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public TextComponent Text(Transform parent, string name, string content, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        UiFactory.Text(parent, name, content, fontSize, color, anchor, position, size, alignment).GameObject.AddComponent<TextComponent>();

    /// <summary>A button with its art and a caption; the behaviour is added by the caller.</summary>
    public Button Button(Transform parent, string name, string art, string caption, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = Rect(name, parent, anchor, position, size);
        var image = Image(rect, art, raycastTarget: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (caption.Length > 0)
        {
            Text(rect, "Caption", caption, new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), size, 56f, Color.White);
        }
        return button;
    }
}
