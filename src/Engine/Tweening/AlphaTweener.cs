using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>A fade: changes only the alpha of a colour, reading the current red, green and blue on every update.</summary>
internal sealed class AlphaTweener : Tweener
{
    private readonly object subject;
    private readonly Func<object, Color> read;
    private readonly Action<object, Color> write;
    private readonly float endAlpha;
    private float startAlpha;
    private float change;

    // Start + change need not add back to the end in single precision, so the end is written as given.
    private float exactEnd;

    public AlphaTweener(TweenManager manager, object subject, Func<object, Color> read, Action<object, Color> write, float endAlpha, float duration)
        : base(manager, duration)
    {
        this.subject = subject;
        this.read = read;
        this.write = write;
        this.endAlpha = endAlpha;
    }

    internal override void ShiftByOneChange()
    {
        startAlpha = exactEnd;
        exactEnd += change;
    }

    private protected override void Startup()
    {
        startAlpha = read(subject).A;
        change = IsRelative ? endAlpha : endAlpha - startAlpha;
        exactEnd = IsRelative ? startAlpha + change : endAlpha;
    }

    private protected override void Apply(float eased, int extraChanges) =>
        write(subject, read(subject).WithAlpha(eased == 1f && extraChanges == 0 ? exactEnd : startAlpha + change * (extraChanges + eased)));
}
