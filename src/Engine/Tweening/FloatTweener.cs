/*
 * Tweens one float linearly between start and end.
 */
namespace Engine.Tweening;

internal sealed class FloatTweener : ValueTweener<float>
{
    public FloatTweener(TweenManager manager, object subject, Func<object, float> read, Action<object, float> write, float endValue, float duration)
        : base(manager, subject, read, write, endValue, duration)
    {
    }

    protected override float ChangeBetween(float start, float end) => end - start;

    /// <summary>
    /// Start 2, change 3, eased 0.5 and one extra change give 2 + 3 × 1.5 = 6.5.
    /// </summary>
    protected override float Compose(float start, float change, float eased, int extraChanges) => start + change * (extraChanges + eased);
}
