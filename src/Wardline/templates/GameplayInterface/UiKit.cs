using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Utilities;

namespace Game.Skins;

/// <summary>Small builders for the gameplay interface: rect-transformed objects, images, texts and buttons.</summary>
internal sealed class UiKit
{
    private readonly Func<string, Sprite?> sprites;

    public UiKit(Func<string, Sprite?> sprites) => this.sprites = sprites;

    public static readonly Color Ink = new(0.14f, 0.21f, 0.25f, 1f);
    public static readonly Color Teal = new(0.16f, 0.66f, 0.64f, 1f);

    /// <summary>An object with a rect transform, anchored at a point of its parent.</summary>
    public RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var go = new GameObject(name);
        if (!active)
        {
            go.SetActive(false);
        }
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>An object that fills its parent.</summary>
    public RectTransform Fill(string name, Transform parent, bool active = true)
    {
        var rect = Rect(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, active);
        rect.Stretch();
        return rect;
    }

    public Image Image(RectTransform rect, string? art, Color? color = null, bool raycastTarget = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = art is null ? null : sprites(art);
        image.Color = color ?? Color.White;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public TextComponent Text(Transform parent, string name, string content, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = Rect(name, parent, anchor, position, size);
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return rect.GameObject.AddComponent<TextComponent>();
    }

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
