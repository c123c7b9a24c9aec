using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Colliders, queries, 2D bodies and collider pointer events of a host. Queries allocate nothing
/// (the array-returning overlap is the one convenience that does). Among equally near hits the
/// collider created first wins.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly GameHost host;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly ColliderPointerEvents pointerEvents;

    internal PhysicsWorld(GameHost host)
    {
        this.host = host;
        pointerEvents = new ColliderPointerEvents(host);
    }

    /// <summary>Gravity of the 2D bodies, in world units per second squared.</summary>
    public Vector2 Gravity2D { get; set; } = new(0f, -9.81f);

    /// <summary>The nearest collider the ray enters within <paramref name="maxDistance"/>, on a layer in the mask.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllMask)
    {
        hit = default;
        var found = false;
        var best = maxDistance;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!InMask(collider, layerMask) || !collider.IsQueryable)
            {
                continue;
            }
            if (collider.IntersectRay(ray, out var distance, out var normal) && (distance < best || (!found && distance <= best)))
            {
                best = distance;
                hit = new RaycastHit(collider, ray.GetPoint(distance), normal, distance);
                found = true;
            }
        }
        return found;
    }

    /// <summary>
    /// Writes the colliders touching the sphere into <paramref name="results"/>, in creation order,
    /// and returns how many were written (at most the buffer's length).
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.AllMask)
    {
        ArgumentNullException.ThrowIfNull(results);
        var count = 0;
        for (var i = 0; i < colliders.Count && count < results.Length; i++)
        {
            var collider = colliders[i];
            if (InMask(collider, layerMask) && collider.IsQueryable && collider.OverlapsSphere(center, radius))
            {
                results[count++] = collider;
            }
        }
        return count;
    }

    /// <summary>Every collider touching the sphere, in creation order, in a new array.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.AllMask)
    {
        var result = new List<Collider>();
        foreach (var collider in colliders)
        {
            if (InMask(collider, layerMask) && collider.IsQueryable && collider.OverlapsSphere(center, radius))
            {
                result.Add(collider);
            }
        }
        return result.ToArray();
    }

    internal void Register(Collider collider) => colliders.Add(collider);

    internal void Unregister(Collider collider) => colliders.Remove(collider);

    internal void Register(Rigidbody2D body) => bodies.Add(body);

    internal void Unregister(Rigidbody2D body) => bodies.Remove(body);

    internal void FixedStep(float fixedDelta)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Simulated && !body.IsDestroyed && body.GameObject.ActiveInHierarchy)
            {
                body.Step(fixedDelta, Gravity2D);
            }
        }
    }

    internal void DispatchPointer() => pointerEvents.Dispatch();

    private static bool InMask(Collider collider, int layerMask) => (layerMask & (1 << collider.GameObject.Layer)) != 0;

    public override string ToString() => $"Physics of {host}";
}
