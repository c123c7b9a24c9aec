using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Sets how many game-view pixels one UI unit covers. Scaling with the screen size blends the
/// width and height ratios logarithmically: a match of 0 follows the width, 1 the height, and
/// values between keep the scale fair when the aspect differs from the reference.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private float matchWidthOrHeight;

    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set => matchWidthOrHeight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The scale used in constant-pixel mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>UI units to pixels for a game view of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize)
        {
            return ScaleFactor;
        }
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0)
        {
            return 1f;
        }
        var logWidth = MathF.Log2(screenWidth / reference.X);
        var logHeight = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * matchWidthOrHeight);
    }
}
