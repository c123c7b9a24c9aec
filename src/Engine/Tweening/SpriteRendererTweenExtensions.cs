using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on sprite renderers; the renderer is the target.</summary>
public static class SpriteRendererTweenExtensions
{
    /// <summary>Tweens the alpha only; the colour's other channels are read afresh on every update.</summary>
    public static Tweener DoFade(this SpriteRenderer renderer, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return renderer.GameObject.Host.Tweens.AlphaOn(renderer, static r => ((SpriteRenderer)r).Color, static (r, c) => ((SpriteRenderer)r).Color = c, endAlpha, duration);
    }

    public static Tweener DoColor(this SpriteRenderer renderer, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        return renderer.GameObject.Host.Tweens.ColorOn(renderer, static r => ((SpriteRenderer)r).Color, static (r, c) => ((SpriteRenderer)r).Color = c, endValue, duration);
    }
}
