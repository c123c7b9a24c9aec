namespace Engine.Tweening;

/// <summary>A caller's getter and setter, as the subject of a value tween made from them.</summary>
internal sealed class Accessors<T>
{
    public static readonly Func<object, T> Read = static subject => ((Accessors<T>)subject).getter();

    public static readonly Action<object, T> Write = static (subject, value) => ((Accessors<T>)subject).setter(value);

    private readonly Func<T> getter;
    private readonly Action<T> setter;

    public Accessors(Func<T> getter, Action<T> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
    }
}
