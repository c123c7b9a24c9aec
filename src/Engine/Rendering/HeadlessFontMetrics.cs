namespace Engine.Rendering;

/// <summary>
/// Fixed-advance metrics for runs without a font: every character is half the font size wide and a
/// line is 1.2 sizes high. Predictable numbers make wrapping testable.
/// </summary>
public sealed class HeadlessFontMetrics : IFontMetrics
{
    public const float AdvanceRatio = 0.5f;

    public const float LineHeightRatio = 1.2f;

    public static readonly HeadlessFontMetrics Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * AdvanceRatio;

    public float LineHeight(float fontSize) => fontSize * LineHeightRatio;
}
