/*
 * Supplies the colour arithmetic for ValueTweener: a difference, then the start plus a multiple of
 * it.
 */
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>A tween of all four channels of a colour.</summary>
internal sealed class ColorTweener : ValueTweener<Color>
{
    public ColorTweener(TweenManager manager, object subject, Func<object, Color> read, Action<object, Color> write, Color endValue, float duration)
        : base(manager, subject, read, write, endValue, duration)
    {
    }

    protected override Color ChangeBetween(Color start, Color end) => end - start;

    /// <summary>
    /// With extraChanges 2 and eased 0.5, the result is start plus 2.5 changes.
    /// </summary>
    protected override Color Compose(Color start, Color change, float eased, int extraChanges) => start + change * (extraChanges + eased);
}
