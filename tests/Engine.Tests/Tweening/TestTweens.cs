using Engine.Tweening;

namespace Engine.Tests.Tweening;

internal static class TestTweens
{
    /// <summary>A linear tween of a boxed float on the current host, so values at a time are easy to state.</summary>
    public static Tweener Linear(Box<float> box, float end, float duration) =>
        Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);
}
