namespace Engine.Tweening;

/// <summary>
/// A tween of a value reached through a pair of accessors on a subject. Shortcuts pass static lambdas
/// and the animated component as the subject, so making a tween allocates no closure.
/// </summary>
internal abstract class ValueTweener<T> : Tweener
    where T : struct
{
    private readonly object subject;
    private readonly Func<object, T> read;
    private readonly Action<object, T> write;
    private readonly T endValue;

    // Start + change need not add back to the end in single precision, so the end is written as given.
    private T exactEnd;

    protected ValueTweener(TweenManager manager, object subject, Func<object, T> read, Action<object, T> write, T endValue, float duration)
        : base(manager, duration)
    {
        this.subject = subject;
        this.read = read;
        this.write = write;
        this.endValue = endValue;
    }

    protected T StartValue { get; private set; }

    protected T Change { get; private set; }

    internal override void ShiftByOneChange()
    {
        StartValue = exactEnd;
        exactEnd = Compose(exactEnd, Change, 1f, 0);
    }

    private protected override void Startup()
    {
        StartValue = read(subject);
        Change = IsRelative ? endValue : ChangeBetween(StartValue, endValue);
        exactEnd = IsRelative ? Compose(StartValue, Change, 1f, 0) : endValue;
    }

    private protected override void Apply(float eased, int extraChanges) =>
        write(subject, eased == 1f && extraChanges == 0 ? exactEnd : Compose(StartValue, Change, eased, extraChanges));

    protected T Read() => read(subject);

    /// <summary>The change that takes <paramref name="start"/> to <paramref name="end"/>.</summary>
    protected abstract T ChangeBetween(T start, T end);

    protected abstract T Compose(T start, T change, float eased, int extraChanges);
}
