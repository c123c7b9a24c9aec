/*
 * Passes each query to the PhysicsWorld of the host that is current at the time of the call, and
 * holds no colliders itself. Both Raycast overloads end in the same world query, with no distance
 * limit and all layers by default.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Game-code shorthand for the physics queries of the current host.</summary>
public static class Physics
{
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllMask) =>
        GameHost.Current.Physics.Raycast(ray, out hit, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllMask) =>
        GameHost.Current.Physics.Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>
    /// A result equal to results.Length may mean further colliders were left out.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.AllMask) =>
        GameHost.Current.Physics.OverlapSphere(center, radius, results, layerMask);

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.AllMask) =>
        GameHost.Current.Physics.OverlapSphere(center, radius, layerMask);
}
