using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (or, with none, a plain colour) over its rectangle: whole, nine-sliced, or
/// filled in part. Pointer hits cover the whole rectangle whatever the fill.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>See <see cref="UI.FillMethod"/> for what each origin means; out-of-range values wrap.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The drawn fraction, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shrinks the drawn area to the sprite's aspect, centred on the rectangle's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
        {
            RectTransform.SizeDelta = sprite.Rect.Size;
        }
    }

    /// <summary>The area drawn in local space, before filling: the rectangle, or its aspect-kept part.</summary>
    internal Rect DrawRect()
    {
        var r = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || r.Width <= 0 || r.Height <= 0)
        {
            return r;
        }
        var aspect = Sprite.Rect.Width / Sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (r.Width / r.Height > aspect)
        {
            var width = r.Height * aspect;
            return new Rect(r.X + (r.Width - width) * pivot.X, r.Y, width, r.Height);
        }
        var height = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - height) * pivot.Y, r.Width, height);
    }

    internal override void Emit(FrameBuilder builder, float alpha)
    {
        var color = EffectiveColor();
        color = color.WithAlpha(color.A * alpha);
        var rect = DrawRect();
        var texture = Sprite?.Texture;
        var source = Sprite?.Rect ?? default;
        switch (Type)
        {
            case ImageType.Filled when fillAmount <= 0f:
                return;
            case ImageType.Filled when fillAmount < 1f && FillMethod == FillMethod.Radial360:
                EmitRadial(builder, rect, texture, source, color);
                return;
            case ImageType.Filled when fillAmount < 1f:
                var (part, partSource) = LinearFill(rect, source);
                builder.AddQuad(texture, partSource, QuadToScreen(part), color, this);
                return;
            case ImageType.Sliced when Sprite is { } sliced && sliced.Border != Vector4.Zero:
                EmitSliced(builder, rect, sliced, color);
                return;
            default:
                builder.AddQuad(texture, source, QuadToScreen(rect), color, this);
                return;
        }
    }

    // The filled part of a horizontal or vertical fill, and the matching part of the sprite
    // (whose rectangle is counted from the texture's top).
    private (Rect Part, Rect Source) LinearFill(Rect rect, Rect source)
    {
        var origin = ((FillOrigin % 2) + 2) % 2;
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * fillAmount;
            var sourceWidth = source.Width * fillAmount;
            return origin == 0
                ? (rect with { Width = width }, source with { Width = sourceWidth })
                : (new Rect(rect.XMax - width, rect.Y, width, rect.Height), new Rect(source.XMax - sourceWidth, source.Y, sourceWidth, source.Height));
        }
        var height = rect.Height * fillAmount;
        var sourceHeight = source.Height * fillAmount;
        return origin == 0
            ? (rect with { Height = height }, new Rect(source.X, source.YMax - sourceHeight, source.Width, sourceHeight))
            : (new Rect(rect.X, rect.YMax - height, rect.Width, height), source with { Height = sourceHeight });
    }

    // A fan from the centre through the points where the sweep's edges and the square's corners
    // meet the border, worked out on the unit square and mapped to the rectangle and sprite.
    private void EmitRadial(FrameBuilder builder, Rect rect, Texture? texture, Rect source, Color color)
    {
        Span<Vector2> outline = stackalloc Vector2[7];
        var n = RadialOutline(FillOrigin, fillAmount, FillClockwise, outline);
        var triangles = (n - 1) * 3;
        var start = builder.ReserveVertices(triangles, out var vertices);
        var toScreen = QuadToScreen(rect);
        var center = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < n - 1; i++)
        {
            vertices[i * 3] = UnitVertex(center, toScreen, texture, source, color);
            vertices[i * 3 + 1] = UnitVertex(outline[i], toScreen, texture, source, color);
            vertices[i * 3 + 2] = UnitVertex(outline[i + 1], toScreen, texture, source, color);
        }
        builder.AddTriangles(texture, start, triangles, this);
    }

    /// <summary>
    /// Border points of a radial sweep on the unit square, from the start edge through each corner
    /// passed to the end edge; returns how many were written (at most seven).
    /// </summary>
    internal static int RadialOutline(int origin, float amount, bool clockwise, Span<Vector2> outline)
    {
        // Start directions, in degrees counter-clockwise from +x: bottom, right, top, left.
        var startAngle = (((origin % 4) + 4) % 4) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = 360f * amount * (clockwise ? -1f : 1f);
        var count = 0;
        outline[count++] = BorderPoint(startAngle);
        // Corners lie at 45 + 90k degrees; visit those strictly inside the sweep, in order.
        var step = clockwise ? -1 : 1;
        var k = clockwise ? (int)MathF.Ceiling((startAngle - 45f) / 90f) - 1 : (int)MathF.Floor((startAngle - 45f) / 90f) + 1;
        while (true)
        {
            var corner = 45f + 90f * k;
            var travelled = MathF.Abs(corner - startAngle);
            if (travelled >= MathF.Abs(sweep) || count == 6)
            {
                break;
            }
            outline[count++] = BorderPoint(corner);
            k += step;
        }
        outline[count++] = BorderPoint(startAngle + sweep);
        return count;
    }

    private static Vector2 BorderPoint(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var scale = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d * scale;
    }

    private static Vertex UnitVertex(Vector2 unit, Matrix3x2 toScreen, Texture? texture, Rect source, Color color)
    {
        var uv = texture is null
            ? unit
            : new Vector2((source.X + unit.X * source.Width) / texture.Width, (source.Y + (1f - unit.Y) * source.Height) / texture.Height);
        return new Vertex(Vector2.Transform(unit, toScreen), uv, color);
    }

    private void EmitSliced(FrameBuilder builder, Rect rect, Sprite sprite, Color color)
    {
        // Border is left, bottom, right, top in sprite pixels; drawn one UI unit a pixel,
        // shrunk together when the rectangle is too small for both borders.
        var b = sprite.Border;
        var scaleX = b.X + b.Z > rect.Width && b.X + b.Z > 0 ? rect.Width / (b.X + b.Z) : 1f;
        var scaleY = b.Y + b.W > rect.Height && b.Y + b.W > 0 ? rect.Height / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { rect.X, rect.X + b.X * scaleX, rect.XMax - b.Z * scaleX, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + b.Y * scaleY, rect.YMax - b.W * scaleY, rect.YMax };
        var s = sprite.Rect;
        // Source columns left to right; source rows from the texture's top, so bottom slice last.
        Span<float> us = stackalloc float[] { s.X, s.X + b.X, s.XMax - b.Z, s.XMax };
        Span<float> vs = stackalloc float[] { s.YMax, s.YMax - b.Y, s.Y + b.W, s.Y };
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (part.Width <= 0 || part.Height <= 0)
                {
                    continue;
                }
                var partSource = new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
                builder.AddQuad(sprite.Texture, partSource, QuadToScreen(part), color, this);
            }
        }
    }
}
