using Raylib_cs;

namespace Engine.Raylib;

/// <summary>A glyph at the font's base size: offsets from the pen (y down from the line top), advance, and its atlas rectangle.</summary>
public readonly record struct GlyphMetrics(float OffsetX, float OffsetY, float Advance, Rectangle AtlasRect);
