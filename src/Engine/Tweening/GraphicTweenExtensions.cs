using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on UI images and texts (every graphic); the graphic is the target.</summary>
public static class GraphicTweenExtensions
{
    /// <summary>Tweens the alpha only; the colour's other channels are read afresh on every update.</summary>
    public static Tweener DoFade(this Graphic graphic, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.GameObject.Host.Tweens.AlphaOn(graphic, static g => ((Graphic)g).Color, static (g, c) => ((Graphic)g).Color = c, endAlpha, duration);
    }

    public static Tweener DoColor(this Graphic graphic, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.GameObject.Host.Tweens.ColorOn(graphic, static g => ((Graphic)g).Color, static (g, c) => ((Graphic)g).Color = c, endValue, duration);
    }

    /// <summary>Tweens the filled fraction; the end is clamped to 0…1.</summary>
    public static Tweener DoFillAmount(this Image image, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return image.GameObject.Host.Tweens.FloatOn(image, static i => ((Image)i).FillAmount, static (i, v) => ((Image)i).FillAmount = v, Math.Clamp(endValue, 0f, 1f), duration);
    }
}
