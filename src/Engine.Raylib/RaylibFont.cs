using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The game's one typeface, loaded once with every codepoint its texts use (Latin-1 and common
/// typographic punctuation), and the metrics the engine lays text out with. Measuring reads
/// tables copied from the font at load, so it never calls into raylib.
/// </summary>
public sealed class RaylibFont : IFontMetrics, IGlyphAtlas, IDisposable
{
    /// <summary>Glyphs are rasterised at this size and scaled; large enough for the biggest titles to stay sharp.</summary>
    public const int BaseSize = 72;

    public const float LineHeightRatio = 1.2f;

    private static readonly int[] ExtraCodepoints =
    {
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713,
    };

    private readonly Dictionary<char, int> extraGlyphs = new();
    // Glyph index plus one for each Latin-1 character; 0 marks one the font lacks.
    private readonly int[] latinGlyphs = new int[256];
    private readonly GlyphMetrics[] glyphs;
    private readonly int fallbackGlyph;
    private bool unloaded;

    private RaylibFont(Font font, bool ownsFont)
    {
        Font = font;
        OwnsFont = ownsFont;
        // Raylib's built-in font packs its glyphs tightly and is drawn with a little spacing.
        SpacingRatio = ownsFont ? 0f : 0.1f;
        glyphs = new GlyphMetrics[font.GlyphCount];
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                var rec = font.Recs[i];
                var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width + info.OffsetX;
                glyphs[i] = new GlyphMetrics(info.OffsetX, info.OffsetY, advance, rec);
                if (info.Value is >= 0 and < 256)
                {
                    latinGlyphs[info.Value] = i + 1;
                }
                else if (info.Value <= char.MaxValue)
                {
                    extraGlyphs[(char)info.Value] = i;
                }
            }
        }
        fallbackGlyph = latinGlyphs['?'] > 0 ? latinGlyphs['?'] - 1 : 0;
    }

    public Font Font { get; }

    public float SpacingRatio { get; }

    int IGlyphAtlas.GlyphPadding => Font.GlyphPadding;

    private bool OwnsFont { get; }

    /// <summary>Loads the located font (needs the window's graphics context); falls back to the built-in font, logging why once.</summary>
    public static RaylibFont Load(string? path, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path is not null)
        {
            var codepoints = new int[224 + ExtraCodepoints.Length];
            for (var i = 0; i < 224; i++)
            {
                codepoints[i] = 32 + i;
            }
            ExtraCodepoints.CopyTo(codepoints, 224);
            if (TryLoadWithMipmaps(path, codepoints, out var font))
            {
                log.Message($"Font: {path} ({font.GlyphCount} glyphs at {BaseSize} px).");
                return new RaylibFont(font, ownsFont: true);
            }
            log.Warning($"Font: {path} could not be loaded; using raylib's built-in font.");
        }
        else
        {
            log.Warning("Font: no TrueType font found (fc-match, DejaVu, Liberation); using raylib's built-in font.");
        }
        return new RaylibFont(GetFontDefault(), ownsFont: false);
    }

    /// <summary>Padding around each glyph in the atlas, so filtering never bleeds a neighbour in.</summary>
    private const int GlyphPadding = 4;

    // As raylib's own font loading, but with mip levels made on the CPU: most text is drawn well
    // below the base size, and software OpenGL is slow to make them itself.
    private static unsafe bool TryLoadWithMipmaps(string path, int[] codepoints, out Font font)
    {
        font = default;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        fixed (byte* fileData = data)
        fixed (int* chars = codepoints)
        {
            var glyphs = LoadFontData(fileData, data.Length, BaseSize, chars, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return false;
            }
            Rectangle* recs = null;
            var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
            ImageMipmaps(&atlas);
            var texture = LoadTextureFromImage(atlas);
            UnloadImage(atlas);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = codepoints.Length,
                GlyphPadding = GlyphPadding,
                Texture = texture,
                Recs = recs,
                Glyphs = glyphs,
            };
            return texture.Id != 0;
        }
    }

    /// <summary>The glyph drawn for a character: its own, or "?" when the font lacks it.</summary>
    public int GlyphIndex(char c)
    {
        if (c < 256)
        {
            var slot = latinGlyphs[c];
            return slot > 0 ? slot - 1 : fallbackGlyph;
        }
        return extraGlyphs.TryGetValue(c, out var index) ? index : fallbackGlyph;
    }

    public GlyphMetrics Glyph(int index) => glyphs[index];

    public float Scale(float fontSize) => fontSize / Font.BaseSize;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty)
        {
            return 0f;
        }
        var advance = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            advance += glyphs[GlyphIndex(text[i])].Advance;
        }
        return advance * Scale(fontSize) + (text.Length - 1) * fontSize * SpacingRatio;
    }

    public float LineHeight(float fontSize) => fontSize * LineHeightRatio;

    public void Dispose()
    {
        if (unloaded || !OwnsFont)
        {
            return;
        }
        unloaded = true;
        UnloadFont(Font);
    }
}
