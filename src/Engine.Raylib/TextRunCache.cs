using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Laid-out text, kept from frame to frame: a string is broken into lines and turned into glyph
/// quads once, and again only when its text, size, box, alignment or wrapping changes. Entries
/// not drawn for a while are dropped.
/// </summary>
internal sealed class TextRunCache
{
    private const int EvictAfterFrames = 120;

    private readonly IGlyphAtlas font;
    private readonly Dictionary<Key, Run> runs = new();
    private readonly List<TextLine> lines = new();
    private readonly List<Key> stale = new();
    private int frame;

    public TextRunCache(IGlyphAtlas font) => this.font = font;

    public int Count => runs.Count;

    /// <summary>The glyph quads of a text command, in its box's own pixels (origin bottom-left, y up).</summary>
    public ReadOnlySpan<GlyphQuad> GetRun(string text, float fontSize, Vector2 boxSize, TextAlignment alignment, bool wrap)
    {
        var key = new Key(text, fontSize, boxSize, alignment, wrap);
        if (!runs.TryGetValue(key, out var run))
        {
            run = new Run(Layout(text, fontSize, boxSize, alignment, wrap));
            runs.Add(key, run);
        }
        run.LastUsedFrame = frame;
        return run.Quads;
    }

    /// <summary>Call once per frame; forgets runs that have not been drawn for a couple of seconds.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % EvictAfterFrames != 0)
        {
            return;
        }
        foreach (var (key, run) in runs)
        {
            if (frame - run.LastUsedFrame > EvictAfterFrames)
            {
                stale.Add(key);
            }
        }
        foreach (var key in stale)
        {
            runs.Remove(key);
        }
        stale.Clear();
    }

    private GlyphQuad[] Layout(string text, float fontSize, Vector2 box, TextAlignment alignment, bool wrap)
    {
        TextLayout.BreakLines(text, fontSize, box.X, wrap, font, lines);
        var lineHeight = font.LineHeight(fontSize);
        var blockHeight = lines.Count * lineHeight;
        var top = alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => box.Y,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => blockHeight,
            _ => (box.Y + blockHeight) * 0.5f,
        };
        var scale = font.Scale(fontSize);
        var padding = font.GlyphPadding;
        var spacing = fontSize * font.SpacingRatio;
        // Glyph boxes are one base size tall; centre that inside the taller line.
        var glyphTopInset = (lineHeight - fontSize) * 0.5f;

        var quads = new List<GlyphQuad>(text.Length);
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = alignment switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => 0f,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => box.X - line.Width,
                _ => (box.X - line.Width) * 0.5f,
            };
            var lineTop = top - l * lineHeight - glyphTopInset;
            for (var i = line.Start; i < line.Start + line.Length; i++)
            {
                var c = text[i];
                var glyph = font.Glyph(font.GlyphIndex(c));
                if (c != ' ' && c != '\t')
                {
                    var atlas = glyph.AtlasRect;
                    var source = new Rectangle(atlas.X - padding, atlas.Y - padding, atlas.Width + 2 * padding, atlas.Height + 2 * padding);
                    var left = x + (glyph.OffsetX - padding) * scale;
                    var glyphTop = lineTop - (glyph.OffsetY - padding) * scale;
                    var size = new Vector2(source.Width, source.Height) * scale;
                    quads.Add(new GlyphQuad(new Vector2(left, glyphTop - size.Y), new Vector2(left + size.X, glyphTop), source));
                }
                x += glyph.Advance * scale + spacing;
            }
        }
        return quads.ToArray();
    }

    private readonly record struct Key(string Text, float FontSize, Vector2 BoxSize, TextAlignment Alignment, bool Wrap);

    private sealed class Run
    {
        public Run(GlyphQuad[] quads) => Quads = quads;

        public GlyphQuad[] Quads { get; }

        public int LastUsedFrame { get; set; }
    }
}
