using System.Numerics;

namespace Engine.Art;

/// <summary>
/// How one SVG becomes a sprite. <see cref="PixelsPerUnit"/> counts SVG units (its own pixels) per
/// world unit, so <see cref="RasterScale"/> sharpens the raster without changing the sprite's size.
/// <see cref="Border"/> (left, bottom, right, top, in SVG units) marks the edges a sliced image
/// keeps unstretched.
/// </summary>
public sealed record SpriteImportSettings(Vector2 Pivot, float PixelsPerUnit, float RasterScale, Vector4 Border = default)
{
    public static SpriteImportSettings Default { get; } = new(new Vector2(0.5f, 0.5f), 100f, 1f);
}
