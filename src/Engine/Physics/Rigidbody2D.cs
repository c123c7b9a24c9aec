using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A minimal 2D body for falling drops: gravity, forces and velocity integrated in the fixed step,
/// moving the object's world x and y (z is kept). No collisions.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private bool registered;
    private Vector2 pendingForce;
    private float mass = 1f;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1f;

    /// <summary>Linear damping per second.</summary>
    public float Drag { get; set; }

    /// <summary>A body that is not simulated keeps its velocity but does not move.</summary>
    public bool Simulated { get; set; } = true;

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive number.");
            }
            mass = value;
        }
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / mass;
        }
        else
        {
            pendingForce += force;
        }
    }

    internal void Step(float dt, Vector2 gravity)
    {
        var acceleration = gravity * GravityScale + pendingForce / mass;
        pendingForce = Vector2.Zero;
        var velocity = Velocity + acceleration * dt;
        if (Drag > 0f)
        {
            velocity *= 1f / (1f + Drag * dt);
        }
        Velocity = velocity;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + velocity.X * dt, position.Y + velocity.Y * dt, position.Z);
    }

    internal override void OnAttachedAwake()
    {
        if (!registered)
        {
            registered = true;
            GameObject.Host.Physics.Register(this);
        }
    }

    internal override void ResetCopiedState()
    {
        registered = false;
        pendingForce = Vector2.Zero;
    }

    internal override void OnDetached()
    {
        if (registered)
        {
            registered = false;
            GameObject.Host.Physics.Unregister(this);
        }
    }
}
