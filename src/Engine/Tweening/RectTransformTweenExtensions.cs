/*
 * Builds tweens for the whole anchored position or one axis of it, each by handing a getter and
 * setter to the tween manager found through the rect's host.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on rect transforms' anchored positions; the rect transform is the target.</summary>
public static class RectTransformTweenExtensions
{
    public static Tweener DoAnchorPos(this RectTransform rect, Vector2 endValue, float duration) =>
        Tweens(rect).Vector2On(rect, static r => ((RectTransform)r).AnchoredPosition, static (r, v) => ((RectTransform)r).AnchoredPosition = v, endValue, duration);

    /// <summary>
    /// The setter re-reads the position on each write and replaces X only, so a Y tween can run
    /// alongside.
    /// </summary>
    public static Tweener DoAnchorPosX(this RectTransform rect, float endValue, float duration) =>
        Tweens(rect).FloatOn(rect, static r => ((RectTransform)r).AnchoredPosition.X, static (r, v) => ((RectTransform)r).AnchoredPosition = ((RectTransform)r).AnchoredPosition with { X = v }, endValue, duration);

    public static Tweener DoAnchorPosY(this RectTransform rect, float endValue, float duration) =>
        Tweens(rect).FloatOn(rect, static r => ((RectTransform)r).AnchoredPosition.Y, static (r, v) => ((RectTransform)r).AnchoredPosition = ((RectTransform)r).AnchoredPosition with { Y = v }, endValue, duration);

    private static TweenManager Tweens(RectTransform rect)
    {
        // Extension methods can be called on null, so this runs before rect is dereferenced.
        ArgumentNullException.ThrowIfNull(rect);
        return rect.GameObject.Host.Tweens;
    }
}
