namespace Engine.Tweening;

/// <summary>An integer counter: every update writes the eased value rounded half to even.</summary>
internal sealed class IntTweener : ValueTweener<int>
{
    public IntTweener(TweenManager manager, object subject, Func<object, int> read, Action<object, int> write, int endValue, float duration)
        : base(manager, subject, read, write, endValue, duration)
    {
    }

    protected override int ChangeBetween(int start, int end) => end - start;

    protected override int Compose(int start, int change, float eased, int extraChanges) =>
        (int)Math.Round(start + (double)change * (extraChanges + (double)eased), MidpointRounding.ToEven);
}
