using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>What text layout reads of a font: its measurements and where each glyph sits in the atlas.</summary>
internal interface IGlyphAtlas : IFontMetrics
{
    /// <summary>Pixels of padding around each glyph's atlas rectangle.</summary>
    int GlyphPadding { get; }

    /// <summary>Extra space after each character, as a fraction of the font size.</summary>
    float SpacingRatio { get; }

    int GlyphIndex(char c);

    GlyphMetrics Glyph(int index);

    /// <summary>Factor from the atlas's base size to <paramref name="fontSize"/>.</summary>
    float Scale(float fontSize);
}
