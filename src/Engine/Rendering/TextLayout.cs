namespace Engine.Rendering;

/// <summary>
/// Breaks text into lines the way both the engine (best fit, preferred sizes) and the backend
/// (drawing) do it: at line feeds, and with wrapping on, before the word that would cross the
/// width; a single word wider than the width is broken between characters.
/// </summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/> (cleared first) and returns the widest line's width.</summary>
    public static float BreakLines(string text, float fontSize, float maxWidth, bool wrap, IFontMetrics metrics, List<TextLine> lines)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(metrics);
        ArgumentNullException.ThrowIfNull(lines);
        lines.Clear();
        var widest = 0f;
        var paragraphStart = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n')
            {
                continue;
            }
            var end = i > paragraphStart && text[i - 1] == '\r' ? i - 1 : i;
            widest = MathF.Max(widest, BreakParagraph(text, paragraphStart, end, fontSize, maxWidth, wrap, metrics, lines));
            paragraphStart = i + 1;
        }
        return widest;
    }

    /// <summary>Height of <paramref name="lineCount"/> lines at a font size.</summary>
    public static float Height(int lineCount, float fontSize, IFontMetrics metrics) => lineCount * metrics.LineHeight(fontSize);

    private static float BreakParagraph(string text, int start, int end, float fontSize, float maxWidth, bool wrap, IFontMetrics metrics, List<TextLine> lines)
    {
        var whole = metrics.MeasureWidth(text.AsSpan(start, end - start), fontSize);
        if (!wrap || whole <= maxWidth || end == start)
        {
            lines.Add(new TextLine(start, end - start, whole));
            return whole;
        }
        var widest = 0f;
        var lineStart = start;
        while (lineStart < end)
        {
            var lineEnd = FitEnd(text, lineStart, end, fontSize, maxWidth, metrics);
            var trimmed = lineEnd;
            while (trimmed > lineStart && text[trimmed - 1] == ' ')
            {
                trimmed--;
            }
            var width = metrics.MeasureWidth(text.AsSpan(lineStart, trimmed - lineStart), fontSize);
            lines.Add(new TextLine(lineStart, trimmed - lineStart, width));
            widest = MathF.Max(widest, width);
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ')
            {
                lineStart++;
            }
        }
        return widest;
    }

    // The end of the longest run from lineStart that fits, preferring to end after a space.
    private static int FitEnd(string text, int lineStart, int end, float fontSize, float maxWidth, IFontMetrics metrics)
    {
        var lastBreak = -1;
        var i = lineStart;
        while (i < end)
        {
            var next = i + 1;
            if (metrics.MeasureWidth(text.AsSpan(lineStart, next - lineStart), fontSize) > maxWidth && text[i] != ' ')
            {
                break;
            }
            if (text[i] == ' ')
            {
                lastBreak = next;
            }
            i = next;
        }
        if (i == end)
        {
            return end;
        }
        if (lastBreak > lineStart)
        {
            return lastBreak;
        }
        // A word wider than the line: break inside it, but always take at least one character.
        return Math.Max(i, lineStart + 1);
    }
}
