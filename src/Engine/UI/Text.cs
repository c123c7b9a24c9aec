using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A string drawn in its rectangle at a font size in UI units, aligned, wrapped at the
/// rectangle's width when wrapping is on. Best fit picks the largest whole size between the
/// limits at which the text fits the rectangle without cutting a word; it is worked out again only
/// when the text, the rectangle or the limits change.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextLine> lines = new();
    private string content = string.Empty;
    private (string Content, Vector2 Size, float Min, float Max, bool Wrap, IFontMetrics? Metrics) fitKey;
    private float fittedSize;
    private (string Content, float Width, float Size, bool Wrap, IFontMetrics? Metrics) heightKey;
    private float preferredHeight;

    /// <summary>The string shown; null reads back as empty.</summary>
    public string Content
    {
        get => content;
        set => content = value ?? string.Empty;
    }

    public float FontSize { get; set; } = 14f;

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Wraps at the rectangle's width; when off, lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    public bool BestFit { get; set; }

    public float BestFitMinSize { get; set; } = 10f;

    public float BestFitMaxSize { get; set; } = 40f;

    /// <summary>The size drawn: the font size, or the best-fit size.</summary>
    public float ResolvedFontSize
    {
        get
        {
            if (!BestFit)
            {
                return FontSize;
            }
            var metrics = Host.Graphics.FontMetrics;
            var size = RectTransform.Rect.Size;
            var key = (content, size, BestFitMinSize, BestFitMaxSize, Wrap, metrics);
            if (fitKey != key)
            {
                fitKey = key;
                fittedSize = FitSize(metrics, size);
            }
            return fittedSize;
        }
    }

    /// <summary>Width of the text's widest line without wrapping, in UI units.</summary>
    public float PreferredWidth => TextLayout.BreakLines(content, ResolvedFontSize, float.PositiveInfinity, false, Host.Graphics.FontMetrics, lines);

    /// <summary>Height of the text wrapped at the current width, in UI units; kept until the text or its box changes.</summary>
    public float PreferredHeight
    {
        get
        {
            var metrics = Host.Graphics.FontMetrics;
            var size = ResolvedFontSize;
            var key = (content, RectTransform.Rect.Width, size, Wrap, metrics);
            if (heightKey != key)
            {
                heightKey = key;
                TextLayout.BreakLines(content, size, key.Width, Wrap, metrics, lines);
                preferredHeight = TextLayout.Height(lines.Count, size, metrics);
            }
            return preferredHeight;
        }
    }

    internal override void Emit(FrameBuilder builder, float alpha)
    {
        if (content.Length == 0)
        {
            return;
        }
        var color = EffectiveColor();
        color = color.WithAlpha(color.A * alpha);
        var local = RectTransform.Rect;
        var toScreen = QuadToScreen(local);
        var corner = Vector2.Transform(Vector2.Zero, toScreen);
        var across = Vector2.Transform(Vector2.UnitX, toScreen) - corner;
        var up = Vector2.Transform(Vector2.UnitY, toScreen) - corner;
        var pixelsPerUnit = local.Width > 0 ? across.Length() / local.Width : (local.Height > 0 ? up.Length() / local.Height : 1f);
        var screenRect = new Rect(corner.X, corner.Y, across.Length(), up.Length());
        builder.AddText(content, ResolvedFontSize * pixelsPerUnit, color, screenRect, toScreen, Alignment, Wrap, this);
    }

    private float FitSize(IFontMetrics metrics, Vector2 size)
    {
        var low = (int)MathF.Ceiling(MathF.Max(1f, BestFitMinSize));
        var high = (int)MathF.Floor(MathF.Max(low, BestFitMaxSize));
        // Sizes that fit form a prefix, so a binary search finds the largest.
        var best = low;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            if (Fits(metrics, size, mid))
            {
                best = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }
        return best;
    }

    private bool Fits(IFontMetrics metrics, Vector2 size, float fontSize)
    {
        var widest = TextLayout.BreakLines(content, fontSize, size.X, Wrap, metrics, lines);
        if (widest > size.X + 0.001f || SplitsAWord())
        {
            return false;
        }
        return TextLayout.Height(lines.Count, fontSize, metrics) <= size.Y + 0.001f;
    }

    // A size that only fits by cutting a word in two does not count as fitting.
    private bool SplitsAWord()
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var end = lines[i].Start + lines[i].Length;
            if (lines[i].Length > 0 && end < content.Length && content[end] is not (' ' or '\n' or '\r'))
            {
                return true;
            }
        }
        return false;
    }
}
