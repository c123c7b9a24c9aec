/*
 * Covers ray casts and sphere overlaps against box and sphere colliders. Most tests place
 * colliders along the z axis and fire one shared ray at them, so expected distances follow from
 * simple sums. They check which colliders count (enabled, active, in the mask, not destroyed, not
 * a template), and how scale and rotation change a shape. Queries see changes to transforms and
 * flags at once, whereas the tests step the host after Destroy before asking again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class PhysicsQueryTests
{
    /// <summary>
    /// Starts 10 units in front of the origin, so a unit box centred at z is hit at distance z +
    /// 9.5.
    /// </summary>
    private static readonly Ray DownTheZAxis = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    private static BoxCollider Box(string name, float z, Vector3? size = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0, 0, z);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    [Theory]
    [InlineData("none", "near")]
    [InlineData("disable near", "far")]
    [InlineData("deactivate near", "far")]
    [InlineData("deactivate near's parent", "far")]
    [InlineData("destroy near", "far")]
    [InlineData("mask out near", "far")]
    public void RayCastReturnsTheNearestHitThatIsEnabledActiveAndInTheMask(string change, string expected)
    {
        using var host = new GameHost();
        // The far box is created first, so an answer based on creation order instead of distance
        // would fail the unchanged case.
        var far = Box("far", 5);
        var near = Box("near", 0);
        var parent = new GameObject("parent");
        near.Transform.SetParent(parent.Transform);
        var mask = Layers.AllMask;
        switch (change)
        {
            case "disable near": near.Enabled = false; break;
            case "deactivate near": near.GameObject.SetActive(false); break;
            case "deactivate near's parent": parent.SetActive(false); break;
            // The step lets the destruction take effect before the ray is cast.
            case "destroy near": EngineObject.Destroy(near.GameObject); host.Step(0.01f); break;
            case "mask out near":
                near.GameObject.Layer = host.Layers.NameToLayer("UI");
                // The far box stays on its default layer and is still in this mask, while the near
                // one, now on UI, is not.
                mask = host.Layers.GetMask("Default", "Interactable");
                break;
        }

        Assert.True(host.Physics.Raycast(DownTheZAxis, out var hit, float.PositiveInfinity, mask));

        Assert.Equal(expected, hit.Collider.Name);
        // The hit lies on the front face, half a unit before the centre: z = -0.5 at distance 9.5
        // for near, 4.5 at 14.5 for far.
        Assert.Equal(hit.Transform.Position.Z - 0.5f, hit.Point.Z, 4);
        Assert.Equal(hit.Point.Z + 10f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    /// <summary>
    /// The front face is exactly 9.5 away, so the limit is inclusive: a hit at the maximum distance
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(9.5f, true)]
    [InlineData(9.49f, false)]
    public void MaxDistanceLimitsTheRay(float maxDistance, bool expectHit)
    {
        using var host = new GameHost();
        Box("b", 0);
        Assert.Equal(expectHit, host.Physics.Raycast(DownTheZAxis, out _, maxDistance));
    }

    [Fact]
    public void TheRayFollowsTheTransformsScaleAndRotation()
    {
        using var host = new GameHost();
        var box = Box("b", 0);
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        // The long side, 4 units, turns from x to y. The box then spans 2 either way in y but only
        // 0.5 in x, so a ray at y = 1.9 hits and one at x = 1.9 misses.
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var sideways = new Ray(new Vector3(0, 1.9f, -10), Vector3.UnitZ);
        var tooFar = new Ray(new Vector3(1.9f, 0, -10), Vector3.UnitZ);
        Assert.True(host.Physics.Raycast(sideways, out _));
        Assert.False(host.Physics.Raycast(tooFar, out _));
    }

    [Fact]
    public void ARayStartingInsideAShapeDoesNotHitIt()
    {
        using var host = new GameHost();
        // This box reaches 15 units each way and so contains the ray's start at z = -10. Neither
        // its near side nor its exit face may be reported.
        Box("around", 0, new Vector3(30));
        var sphere = new GameObject("s").AddComponent<SphereCollider>();
        sphere.Transform.Position = new Vector3(0, 0, 5);
        Assert.True(host.Physics.Raycast(DownTheZAxis, out var hit));
        Assert.Equal("s", hit.Collider.Name);
        // The sphere's front is at 5 - 0.5 = 4.5, and 4.5 + 10 = 14.5.
        Assert.Equal(14.5f, hit.Distance, 4);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.001f, true)]
    [InlineData(0.01f, false)]
    public void SphereOverlapCountsATouchExactlyAtTheRadiusOfARotatedScaledBox(float gap, bool expected)
    {
        using var host = new GameHost();
        var box = Box("b", 0, new Vector3(1, 2, 1));
        box.Transform.LocalScale = new Vector3(3, 1, 1);
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // The box spans y in [-1.5, 1.5] and x in [-1, 1] after the quarter turn.
        var radius = 0.75f;
        // With no gap the centre is at y = 2.25, exactly one radius from the top face, and that
        // touch counts. A gap of 0.01 already misses.
        var probe = new Vector3(0, 1.5f + radius + gap, 0);
        var results = new Collider[4];
        Assert.Equal(expected ? 1 : 0, host.Physics.OverlapSphere(probe, radius, results));
        var side = new Vector3(1f + radius + gap, 0, 0);
        Assert.Equal(expected ? 1 : 0, host.Physics.OverlapSphere(side, radius, results));
    }

    [Fact]
    public void SphereOverlapFillsTheBufferInCreationOrderAndSkipsDisabledColliders()
    {
        using var host = new GameHost();
        var a = Box("a", 0);
        var b = new GameObject("b").AddComponent<SphereCollider>();
        // A y scale of 4 takes the sphere's radius from 0.5 to 2, so from y = 2.5 it reaches down
        // to 0.5, within the 0.6 of the query. Unscaled, it would be out of reach.
        b.Transform.LocalScale = new Vector3(1, 4, 1);
        b.Transform.Position = new Vector3(0, 2.5f, 0);
        var c = Box("c", 0);
        c.Enabled = false;
        var results = new Collider[1];
        // Two colliders match but the buffer holds one, so the count is what was written, not what
        // was found.
        Assert.Equal(1, host.Physics.OverlapSphere(Vector3.Zero, 0.6f, results));
        Assert.Same(a, results[0]);
        Assert.Equal(new Collider[] { a, b }, host.Physics.OverlapSphere(Vector3.Zero, 0.6f));
    }

    [Fact]
    public void CopiedCollidersAreQueryableAndIndependentOfTheirTemplate()
    {
        using var host = new GameHost();
        var template = GameObject.CreateTemplate("T");
        template.AddComponent<BoxCollider>();
        // The template's collider sits in the ray's path, yet it must not be hit until a copy is
        // made.
        Assert.False(host.Physics.Raycast(DownTheZAxis, out _));

        var copy = EngineObject.Instantiate(template);
        Assert.True(host.Physics.Raycast(DownTheZAxis, out var hit));
        Assert.Same(copy, hit.Collider.GameObject);
        EngineObject.Destroy(copy);
        host.Step(0.01f);
        Assert.False(host.Physics.Raycast(DownTheZAxis, out _));
        // A wide query at the origin also finds nothing, so neither the destroyed copy nor the
        // template remains in the overlap results.
        Assert.Empty(host.Physics.OverlapSphere(Vector3.Zero, 5f));
    }

    [Fact]
    public void StaticFacadeQueriesTheCurrentHost()
    {
        using var host = new GameHost();
        Box("b", 0);
        // The full name is needed because inside this namespace a bare Physics means the enclosing
        // namespace, not the static class.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 0, -10), Vector3.UnitZ, out var hit));
        Assert.Equal("b", hit.Collider.Name);
    }
}
