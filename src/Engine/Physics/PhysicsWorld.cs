using Engine.Core;

namespace Engine.Physics;

/// <summary>Colliders, queries, 2D bodies and collider pointer events of a host.</summary>
public sealed class PhysicsWorld
{
    private readonly GameHost host;

    internal PhysicsWorld(GameHost host) => this.host = host;

    internal void FixedStep(float fixedDelta)
    {
    }

    internal void DispatchPointer()
    {
    }

    public override string ToString() => $"Physics of {host}";
}
