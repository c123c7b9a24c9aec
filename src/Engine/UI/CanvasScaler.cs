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
    private ScaleMode uiScaleMode = ScaleMode.ScaleWithScreenSize;
    private Vector2 referenceResolution = new(1080f, 1920f);
    private float scaleFactor = 1f;

    public ScaleMode UiScaleMode
    {
        get => uiScaleMode;
        set
        {
            uiScaleMode = value;
            RefreshCanvas();
        }
    }

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            referenceResolution = value;
            RefreshCanvas();
        }
    }

    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            matchWidthOrHeight = Math.Clamp(value, 0f, 1f);
            RefreshCanvas();
        }
    }

    /// <summary>The scale used in constant-pixel mode.</summary>
    public float ScaleFactor
    {
        get => scaleFactor;
        set
        {
            scaleFactor = value;
            RefreshCanvas();
        }
    }

    /// <summary>UI units to pixels for a game view of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize)
        {
            return scaleFactor;
        }
        var reference = referenceResolution;
        if (reference.X <= 0 || reference.Y <= 0)
        {
            return 1f;
        }
        var logWidth = MathF.Log2(screenWidth / reference.X);
        var logHeight = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * matchWidthOrHeight);
    }

    protected override void OnEnable() => RefreshCanvas();

    protected override void OnDisable() => RefreshCanvas();

    // The canvas lays itself out again at once, so positions read right after a change are current.
    private void RefreshCanvas()
    {
        if (GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            canvas.PrepareForFrame();
        }
    }
}
