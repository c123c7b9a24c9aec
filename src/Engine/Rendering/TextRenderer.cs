using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Text in the world (a read-out on a machine, a label over the patient): a string drawn in a box
/// of <see cref="Size"/> world units centred on the object, at a font size in world units, sorted
/// with the sprites.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string text = string.Empty;

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>Height of a line's glyphs in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>The box the text is laid out in, world units, centred on the object.</summary>
    public Vector2 Size { get; set; } = new(3f, 1f);

    /// <summary>Wraps at the box's width; when off, lines run past it.</summary>
    public bool Wrap { get; set; }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    internal override SpriteMaskInteraction MaskMode => MaskInteraction;

    public override Bounds Bounds => FrameBuilder.WorldBoundsOfQuad(LocalBox() * FrameBuilder.WorldMatrix2D(Transform), Transform.Position.Z);

    internal override void Emit(FrameBuilder builder)
    {
        var size = Size;
        if (text.Length == 0 || size.X <= 0f || size.Y <= 0f)
        {
            return;
        }
        var box = LocalBox() * builder.CurrentWorld;
        // Sizes go out in view pixels, so the font is rasterised at the size it is seen at.
        var onScreen = box * builder.WorldToScreen;
        var pixelsPerUnit = (Vector2.Transform(Vector2.UnitX, onScreen) - Vector2.Transform(Vector2.Zero, onScreen)).Length() / size.X;
        builder.AddText(text, FontSize * pixelsPerUnit, Color, new Rect(0f, 0f, size.X * pixelsPerUnit, size.Y * pixelsPerUnit), box, Alignment, Wrap, this);
    }

    private Matrix3x2 LocalBox()
    {
        var size = Size;
        return new Matrix3x2(size.X, 0f, 0f, size.Y, -size.X * 0.5f, -size.Y * 0.5f);
    }
}
