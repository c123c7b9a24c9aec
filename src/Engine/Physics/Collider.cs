using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A 3D shape on an object that ray casts, overlap tests and pointer events can hit. Shapes follow
/// the transform's position, rotation and scale. A disabled collider, or one on an object that is
/// not active in the hierarchy, is never hit.
/// </summary>
public abstract class Collider : Component
{
    private bool registered;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether queries may hit this collider right now.</summary>
    internal bool IsQueryable => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>
    /// Distance along <paramref name="ray"/> to where it enters the shape. A ray that starts inside
    /// the shape does not hit it.
    /// </summary>
    internal abstract bool IntersectRay(in Ray ray, out float distance, out Vector3 normal);

    /// <summary>Whether a sphere touches the shape; touching exactly at the surface counts.</summary>
    internal abstract bool OverlapsSphere(Vector3 center, float radius);

    internal override void OnAttachedAwake()
    {
        if (!registered)
        {
            registered = true;
            GameObject.Host.Physics.Register(this);
        }
    }

    internal override void ResetCopiedState() => registered = false;

    internal override void OnDetached()
    {
        if (registered)
        {
            registered = false;
            GameObject.Host.Physics.Unregister(this);
        }
    }

    /// <summary>Slack on overlap boundaries so a sphere placed exactly on a rotated surface still touches it.</summary>
    internal static float BoundaryTolerance(float radius) => 1e-5f * MathF.Max(1f, radius);
}
