using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>What a ray cast hit: the collider, the world point and surface normal, and the distance along the ray.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider Collider { get; }

    public Vector3 Point { get; }

    public Vector3 Normal { get; }

    public float Distance { get; }

    public Transform Transform => Collider.Transform;
}
