/*
 * Gives ValueTweener the Vector3 difference and blend it needs to animate a subject.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector3Tweener : ValueTweener<Vector3>
{
    public Vector3Tweener(TweenManager manager, object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 endValue, float duration)
        : base(manager, subject, read, write, endValue, duration)
    {
    }

    protected override Vector3 ChangeBetween(Vector3 start, Vector3 end) => end - start;

    /// <summary>
    /// Whole changes add to the eased part: start zero, change (2, 4, 6), extraChanges 2 and eased
    /// 0.5 give (5, 10, 15).
    /// </summary>
    protected override Vector3 Compose(Vector3 start, Vector3 change, float eased, int extraChanges) => start + change * (extraChanges + eased);
}
