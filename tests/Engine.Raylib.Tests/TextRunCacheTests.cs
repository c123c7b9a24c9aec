/*
 * Checks how TextRunCache places glyph quads and when it reuses or drops a finished layout. The
 * tests feed it SquareGlyphs, a stub atlas whose round metrics let expected positions be worked
 * out by hand. The stub also counts glyph reads, so a repeat request that leaves the count alone
 * is shown to come from the cache. Expiry is driven by EndFrame, which a test has to call once per
 * simulated frame.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Tests;

public class TextRunCacheTests
{
    /// <summary>Glyphs 10 units square at base size 10, each 10 wide in the atlas row at x = code × 10.</summary>
    private sealed class SquareGlyphs : IGlyphAtlas
    {
        /// <summary>
        /// Stands in for layout work: it rises with each Glyph call, so an unchanged count means no
        /// new layout.
        /// </summary>
        public int Lookups { get; private set; }

        public int GlyphPadding => 0;

        public float SpacingRatio => 0f;

        public int GlyphIndex(char c) => c;

        public GlyphMetrics Glyph(int index)
        {
            Lookups++;
            return new GlyphMetrics(0, 0, 10, new Rectangle(index * 10, 0, 10, 10));
        }

        public float Scale(float fontSize) => fontSize / 10f;

        /// <summary>
        /// Agrees with Glyph and Scale: a 10 unit advance at size 20 is scaled by 2, giving 20 px
        /// per character.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize;

        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }

    /// <summary>
    /// Y grows upwards from the box's bottom edge. Two glyphs are 40 px wide, so the right-aligned
    /// start is 100 - 40 = 60 and the centred one 30. The 24 px line leaves 2 px below each glyph:
    /// upper is 100 - 24 + 2 = 78, middle 38 + 2 = 40, lower 2.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 78f)]
    [InlineData(TextAlignment.UpperRight, 60f, 78f)]
    [InlineData(TextAlignment.MiddleCenter, 30f, 40f)]
    [InlineData(TextAlignment.MiddleLeft, 0f, 40f)]
    [InlineData(TextAlignment.LowerCenter, 30f, 2f)]
    [InlineData(TextAlignment.LowerRight, 60f, 2f)]
    public void GlyphsSitWhereTheAlignmentPutsThem(TextAlignment alignment, float firstX, float bottomY)
    {
        var cache = new TextRunCache(new SquareGlyphs());

        // Two 20 px glyphs in a 100 x 100 box; a line is 24 px high with the glyphs centred in it.
        var run = cache.GetRun("ab", 20f, new Vector2(100f, 100f), alignment, wrap: false);

        Assert.Equal(2, run.Length);
        Assert.Equal(new Vector2(firstX, bottomY), run[0].Min);
        Assert.Equal(new Vector2(firstX + 20f, bottomY + 20f), run[0].Max);
        Assert.Equal(new Vector2(firstX + 20f, bottomY), run[1].Min);
        Assert.Equal(new Rectangle('b' * 10, 0, 10, 10), run[1].Source);
    }

    [Fact]
    public void WrappedLinesStepDownAndSpacesTakeRoomWithoutAQuad()
    {
        var cache = new TextRunCache(new SquareGlyphs());

        // "ab cd" would need 100 px and the box has 50, so it breaks at the space. The space
        // yields no quad, which makes run[2] the 'c', one 24 px line below 78.
        var run = cache.GetRun("ab cd", 20f, new Vector2(50f, 100f), TextAlignment.UpperLeft, wrap: true);

        Assert.Equal(4, run.Length);
        Assert.Equal(new Vector2(0f, 78f), run[0].Min);
        Assert.Equal(new Vector2(0f, 54f), run[2].Min);
    }

    [Fact]
    public void UnchangedTextIsLaidOutOnceAndAnyChangeLaysItOutAgain()
    {
        var glyphs = new SquareGlyphs();
        var cache = new TextRunCache(glyphs);
        var text = "36.6 °C";

        cache.GetRun(text, 20f, new Vector2(200f, 40f), TextAlignment.MiddleCenter, false);
        var afterFirst = glyphs.Lookups;
        for (var frame = 0; frame < 10; frame++)
        {
            // Concat builds an equal string at run time, so a hit here depends on the text's
            // content and not on the same instance.
            cache.GetRun(string.Concat("36.6", " °C"), 20f, new Vector2(200f, 40f), TextAlignment.MiddleCenter, false);
            cache.EndFrame();
        }
        Assert.Equal(afterFirst, glyphs.Lookups);

        // Width, font size and text change one at a time. Each text has seven characters, so each
        // new layout costs the same number of lookups as the first.
        cache.GetRun(text, 20f, new Vector2(120f, 40f), TextAlignment.MiddleCenter, false);
        cache.GetRun(text, 22f, new Vector2(200f, 40f), TextAlignment.MiddleCenter, false);
        cache.GetRun("37.0 °C", 20f, new Vector2(200f, 40f), TextAlignment.MiddleCenter, false);
        Assert.Equal(4 * afterFirst, glyphs.Lookups);
        Assert.Equal(4, cache.Count);
    }

    [Fact]
    public void TextNoLongerDrawnIsForgotten()
    {
        var cache = new TextRunCache(new SquareGlyphs());
        cache.GetRun("old score", 20f, new Vector2(300f, 40f), TextAlignment.UpperLeft, false);

        // "old score" is requested only before the first frame, while "kept" is renewed in each
        // one; after 300 frames only the renewed run may remain.
        for (var frame = 0; frame < 300; frame++)
        {
            cache.GetRun("kept", 20f, new Vector2(300f, 40f), TextAlignment.UpperLeft, false);
            cache.EndFrame();
        }

        Assert.Equal(1, cache.Count);
    }
}
