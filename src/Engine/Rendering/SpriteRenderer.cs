using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws a sprite at its transform, tinted, optionally flipped and masked.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    internal override SpriteMaskInteraction MaskMode => MaskInteraction;

    public override Bounds Bounds => Sprite is null
        ? new Bounds(Transform.Position, Vector3.Zero)
        : FrameBuilder.WorldBoundsOfQuad(LocalQuad(Sprite, FlipX, FlipY) * FrameBuilder.WorldMatrix2D(Transform), Transform.Position.Z);

    internal override void Emit(FrameBuilder builder)
    {
        var sprite = Sprite;
        // Fully faded sprites are common (groups fade in and out) and show nothing.
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }
        builder.AddQuad(sprite.Texture, sprite.Rect, LocalQuad(sprite, FlipX, FlipY) * builder.CurrentWorld, Color, this);
    }

    /// <summary>Maps the unit square onto the sprite's rectangle around its pivot, in sprite-local units.</summary>
    internal static Matrix3x2 LocalQuad(Sprite sprite, bool flipX, bool flipY)
    {
        var size = sprite.Size;
        var pivot = sprite.Pivot;
        var sx = flipX ? -size.X : size.X;
        var sy = flipY ? -size.Y : size.Y;
        var tx = flipX ? (1f - pivot.X) * size.X : -pivot.X * size.X;
        var ty = flipY ? (1f - pivot.Y) * size.Y : -pivot.Y * size.Y;
        return new Matrix3x2(sx, 0f, 0f, sy, tx, ty);
    }
}
