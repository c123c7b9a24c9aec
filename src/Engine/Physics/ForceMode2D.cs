namespace Engine.Physics;

public enum ForceMode2D
{
    /// <summary>A force over the next fixed step (scaled by the step and the mass).</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,
}
