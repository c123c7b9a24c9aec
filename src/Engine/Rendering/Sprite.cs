using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A picture cut from a texture: a source rectangle in texture pixels (origin top-left, as the
/// pixels are stored), a pivot as a fraction of the rectangle (origin bottom-left, y up) and a
/// scale in pixels per world unit. Sliced images use the border (left, bottom, right, top pixels).
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (pixelsPerUnit <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        }
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), rect, $"The rectangle lies outside texture '{texture.Name}' ({texture.Width}x{texture.Height}).");
        }
        return new Sprite(name ?? texture.Name, texture, rect, pivot, pixelsPerUnit, border);
    }

    /// <summary>A sprite covering a whole texture.</summary>
    public static Sprite Create(Texture texture, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null) =>
        Create(texture, new Rect(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit, default, name);

    public string Name { get; }

    public Texture Texture { get; }

    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Bounds in the sprite's own space, around its pivot.</summary>
    public Bounds Bounds
    {
        get
        {
            var size = Size;
            var center = (new Vector2(0.5f) - Pivot) * size;
            return new Bounds(new Vector3(center, 0f), new Vector3(size * 0.5f, 0f));
        }
    }

    public override string ToString() => Name;
}
