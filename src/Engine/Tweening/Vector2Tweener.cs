/*
 * Adds Vector2 arithmetic to ValueTweener, which reads, stores and writes the values.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector2Tweener : ValueTweener<Vector2>
{
    public Vector2Tweener(TweenManager manager, object subject, Func<object, Vector2> read, Action<object, Vector2> write, Vector2 endValue, float duration)
        : base(manager, subject, read, write, endValue, duration)
    {
    }

    protected override Vector2 ChangeBetween(Vector2 start, Vector2 end) => end - start;

    /// <summary>
    /// Start (10, 0), change (4, 2), extraChanges 1 and eased 0.5 give (16, 3).
    /// </summary>
    protected override Vector2 Compose(Vector2 start, Vector2 change, float eased, int extraChanges) => start + change * (extraChanges + eased);
}
