/*
 * Answers ray and overlap queries against a world-space sphere that GetWorldSphere derives from
 * the transform on each call. The ray test solves a quadratic for the nearer crossing; the overlap
 * test compares squared distances, which needs no square root.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A sphere: <see cref="Center"/> in local space, <see cref="Radius"/> scaled by the largest axis of
/// the object's world scale.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override bool IntersectRay(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        GetWorldSphere(out var center, out var radius);
        var m = ray.Origin - center;
        var b = Vector3.Dot(m, ray.Direction);
        // These are the terms of t² + 2bt + c = 0, which assumes a unit-length direction. c is
        // positive when the ray starts outside.
        var c = Vector3.Dot(m, m) - radius * radius;
        if (c > 0f && b > 0f)
        {
            return false;
        }
        var discriminant = b * b - c;
        if (discriminant < 0f)
        {
            return false;
        }
        // The smaller root is the entry point: starting 5 away from a radius of 1, b = -5 and c =
        // 24 give t = 4. From inside it is negative, so there is no hit.
        var t = -b - MathF.Sqrt(discriminant);
        if (t < 0f)
        {
            return false;
        }
        distance = t;
        normal = Vector3.Normalize(ray.GetPoint(t) - center);
        return true;
    }

    internal override bool OverlapsSphere(Vector3 sphereCenter, float radius)
    {
        GetWorldSphere(out var center, out var ownRadius);
        var reach = ownRadius + radius + BoundaryTolerance(ownRadius + radius);
        return Vector3.DistanceSquared(center, sphereCenter) <= reach * reach;
    }

    private void GetWorldSphere(out Vector3 center, out float radius)
    {
        var transform = Transform;
        center = transform.TransformPoint(Center);
        var scale = Vector3.Abs(transform.LossyScale);
        radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }
}
