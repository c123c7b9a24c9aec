using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on scroll views; the scroll view is the target.</summary>
public static class ScrollRectTweenExtensions
{
    /// <summary>Scrolls to a vertical normalised position: 0 is the bottom, 1 the top.</summary>
    public static Tweener DoVerticalNormalizedPos(this ScrollRect scroll, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(scroll);
        return scroll.GameObject.Host.Tweens.FloatOn(scroll, static s => ((ScrollRect)s).VerticalNormalizedPosition, static (s, v) => ((ScrollRect)s).VerticalNormalizedPosition = v, endValue, duration);
    }
}
