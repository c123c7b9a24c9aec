namespace Engine.Tweening;

/// <summary>A tween of one value from its start (read from the target when the delay ends) to an end value.</summary>
public abstract class Tweener : Tween
{
    private readonly float duration;
    private readonly float inverseDuration;

    private protected Tweener(TweenManager manager, float duration)
        : base(manager, Ease.OutQuad)
    {
        if (!(duration >= 0) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be a finite number of seconds, 0 or more.");
        }
        this.duration = duration;
        inverseDuration = duration > 0f ? 1f / duration : 0f;
    }

    public override float Duration(bool includeLoops) =>
        !includeLoops ? duration : LoopCount < 0 ? float.PositiveInfinity : duration * LoopCount;

    internal override double SpanInSequence => DelaySeconds + (double)duration * LoopCount;

    private protected override float LeadIn => DelaySeconds;

    private protected override float LoopLength => duration;

    private protected override void Render(int loop, float loopTime, bool fireCallbacks)
    {
        // Multiplying by the reciprocal is cheaper than dividing; the end itself stays exact.
        var u = loopTime >= duration ? 1f : Math.Clamp(loopTime * inverseDuration, 0f, 1f);
        var backward = LoopKind == LoopType.Yoyo && loop % 2 == 1;
        // The backward leg is the forward leg played in reverse: the same ease, mirrored in time.
        var eased = Easing.Evaluate(EaseKind, backward ? 1f - u : u);
        Apply(eased, LoopKind == LoopType.Incremental ? loop : 0);
    }

    private protected override void RenderStart() => Apply(0f, 0);

    /// <summary>Writes start + change × <paramref name="eased"/>, after <paramref name="extraChanges"/> whole changes.</summary>
    private protected abstract void Apply(float eased, int extraChanges);
}
