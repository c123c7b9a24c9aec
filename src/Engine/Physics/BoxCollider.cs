/*
 * Tests a rotated box by moving the ray or sphere centre into the box's own axes, where the box
 * spans -half to +half. GetWorldBox derives centre, rotation and half size from the transform on
 * every query, so nothing is cached between calls. Scale goes into the half size and not into the
 * ray, which keeps distances in world units.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>An oriented box: <see cref="Center"/> and <see cref="Size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool IntersectRay(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        GetWorldBox(out var center, out var rotation, out var half);
        // The conjugate equals the inverse only for a unit quaternion.
        var inverse = Quaternion.Conjugate(rotation);
        var origin = Vector3.Transform(ray.Origin - center, inverse);
        var direction = Vector3.Transform(ray.Direction, inverse);

        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var h = half[axis];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise the axis sets no limit. This also avoids dividing by zero.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            // The ray is inside the box only while it is between all three face pairs, so the
            // latest entry and earliest exit count. With o = -5, d = 1 and h = 1, t1 is 4 and t2
            // is 6.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }
        // A negative entry means the ray starts inside the box or past it; no entry axis means
        // every direction component was near zero.
        if (enter < 0f || enterAxis < 0)
        {
            return false;
        }
        var localNormal = Vector3.Zero;
        // The entered face looks against the ray's travel along that axis.
        localNormal[enterAxis] = direction[enterAxis] > 0 ? -1f : 1f;
        distance = enter;
        normal = Vector3.Transform(localNormal, rotation);
        return true;
    }

    internal override bool OverlapsSphere(Vector3 sphereCenter, float radius)
    {
        GetWorldBox(out var center, out var rotation, out var half);
        var local = Vector3.Transform(sphereCenter - center, Quaternion.Conjugate(rotation));
        var closest = Vector3.Clamp(local, -half, half);
        var reach = radius + BoundaryTolerance(radius);
        return Vector3.DistanceSquared(local, closest) <= reach * reach;
    }

    private void GetWorldBox(out Vector3 center, out Quaternion rotation, out Vector3 half)
    {
        var transform = Transform;
        center = transform.TransformPoint(Center);
        rotation = transform.Rotation;
        half = Vector3.Abs(Size * transform.LossyScale) * 0.5f;
    }
}
