namespace Engine.Rendering;

/// <summary>Text measurement, so wrapping and best fit agree with what the backend draws.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of one line of text at a font size in pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between baselines of consecutive lines at a font size.</summary>
    float LineHeight(float fontSize);
}
