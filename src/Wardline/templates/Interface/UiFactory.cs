using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Wardline.Templates;

/// <summary>
/// Small helpers that build interface objects in code: rectangles anchored in their parent, images,
/// texts and buttons. Sizes and positions are in reference pixels of the 1080 × 1920 canvas.
/// </summary>
public sealed class UiFactory
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color White = Color.White;

    private readonly Func<string, Sprite?> sprites;

    public UiFactory(Func<string, Sprite?> sprites) => this.sprites = sprites;

    public Sprite? Sprite(string name) => sprites(name);

    /// <summary>An empty rectangle of <paramref name="size"/> anchored at <paramref name="anchor"/> of its parent, offset by <paramref name="position"/>.</summary>
    public static RectTransform Rect(Transform? parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var go = new GameObject(name);
        if (!active)
        {
            go.SetActive(false);
        }
        var rect = go.AddComponent<RectTransform>();
        if (parent is not null)
        {
            rect.SetParent(parent, false);
        }
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretch(Transform? parent, string name, bool active = true)
    {
        var rect = Rect(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, active);
        rect.Stretch();
        return rect;
    }

    public Image Image(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size, bool raycast = false)
    {
        var rect = Rect(parent, name, anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprites(sprite);
        image.RaycastTarget = raycast;
        return image;
    }

    public Image FullImage(Transform parent, string name, string sprite, Color color, bool raycast)
    {
        var rect = Stretch(parent, name);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprites(sprite);
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Text Text(Transform parent, string name, string content, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = Rect(parent, name, anchor, position, size);
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button drawn with <paramref name="sprite"/>, optionally labelled, carrying a button behaviour of type <typeparamref name="T"/>.</summary>
    public T Button<T>(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size,
        string? label = null, float labelSize = 64f) where T : Behaviour, new()
    {
        var image = Image(parent, name, sprite, anchor, position, size, raycast: true);
        image.GameObject.AddComponent<Button>();
        if (label is not null)
        {
            // The label sits a little above centre: the button art has a raised bottom edge.
            Text(image.Transform, "Label", label, labelSize, White, new Vector2(0.5f, 0.5f), new Vector2(0, 6), size);
        }
        return image.GameObject.AddComponent<T>();
    }
}
