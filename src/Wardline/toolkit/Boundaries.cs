namespace Game.Components;

/// <summary>Four edges of an area in world units.</summary>
[Serializable]
public sealed class Boundaries
{
    public float Up;

    public float Down;

    public float Left;

    public float Right;
}
