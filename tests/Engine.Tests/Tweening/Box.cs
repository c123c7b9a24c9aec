namespace Engine.Tests.Tweening;

/// <summary>A value for generic getter/setter tweens to animate.</summary>
internal sealed class Box<T>
{
    public Box(T value) => Value = value;

    public T Value { get; set; }
}
