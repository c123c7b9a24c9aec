using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// One item of a frame's flat draw list. Which fields matter depends on <see cref="Kind"/>:
/// quads use the texture, source rectangle, transform, colour and mask fields; triangles a vertex
/// range and texture; text its string, size, alignment, wrap flag, rectangle and transform; clips
/// their rectangle; mask brackets their mask id. Held by value in a reused buffer.
/// </summary>
public readonly struct DrawCommand
{
    public DrawCommandKind Kind { get; init; }

    public DrawSpace Space { get; init; }

    /// <summary>The texture sampled; null draws the colour alone.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Source rectangle in texture pixels, origin top-left.</summary>
    public Rect SourceRect { get; init; }

    /// <summary>
    /// Maps the unit square (0..1, origin bottom-left) into the command's space. The source
    /// rectangle's bottom-left pixel lands on (0, 0); flips show as negative scales.
    /// </summary>
    public Matrix3x2 Transform { get; init; }

    public Color Color { get; init; }

    public SpriteMaskInteraction MaskInteraction { get; init; }

    /// <summary>For masked quads and triangles the mask they test against; for mask brackets the mask being drawn.</summary>
    public int MaskId { get; init; }

    /// <summary>For quads inside a mask bracket: texels with alpha at or below this do not count as mask.</summary>
    public float AlphaCutoff { get; init; }

    public int VertexStart { get; init; }

    public int VertexCount { get; init; }

    public string? Text { get; init; }

    /// <summary>Font size in view pixels, the unit of the text box's size.</summary>
    public float FontSize { get; init; }

    public TextAlignment Alignment { get; init; }

    public bool Wrap { get; init; }

    /// <summary>
    /// A clip rectangle in view pixels; or a text box, whose size is in view pixels (the unit of the
    /// font size) and which <see cref="Transform"/> places: screen text also gives its position here,
    /// world text only its size.
    /// </summary>
    public Rect Rect { get; init; }

    public int SortingLayerId { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>The component that produced the command, so tests and tools can tell what is on screen.</summary>
    public object? Source { get; init; }

    /// <summary>The four corners of a quad or text box: bottom-left, bottom-right, top-right, top-left.</summary>
    public void GetCorners(Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(Vector2.Zero, Transform);
        corners[1] = Vector2.Transform(Vector2.UnitX, Transform);
        corners[2] = Vector2.Transform(Vector2.One, Transform);
        corners[3] = Vector2.Transform(Vector2.UnitY, Transform);
    }

    public override string ToString() => Kind switch
    {
        DrawCommandKind.Text => $"Text \"{Text}\" {FontSize}px at {Rect}",
        DrawCommandKind.Quad => $"Quad {Texture?.Name ?? "solid"} {Color} from {Source}",
        _ => $"{Kind} {Rect} mask {MaskId}",
    };
}
