/*
 * Tests the geometry and hierarchy of transforms: Euler order, reparenting, conversion between
 * local and world space, and sibling order. Expected values are worked out by hand or obtained by
 * converting there and back, and vectors are mostly compared by distance through one helper. Tests
 * that create objects first open a host and dispose it at the end.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares the length of the difference, not each component, so one tolerance covers the whole
    /// vector.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The rows with two angles fix the order. For (90, 90, 0), X takes +Z to -Y and Y leaves it
    /// there; with Y first, +Z would end at +X.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 90f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    public void EulerAnglesApplyZThenXThenY(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var rotation = EulerMath.FromEuler(x, y, z);
        Near(new Vector3(ex, ey, ez), Vector3.Transform(new Vector3(vx, vy, vz), rotation));
    }

    /// <summary>
    /// Angles must come back in the form they were given, such as 350 and not -10. The x values
    /// stay clear of 90 and 270, where several angle triples describe the same rotation.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(45f, 300f, 0f)]
    [InlineData(350f, 5f, 185f)]
    public void EulerAnglesRoundTripInZeroTo360(float x, float y, float z)
    {
        using var host = new GameHost();
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), t.LocalEulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsTheWorldPoseOrTheLocalOne(bool keepWorld)
    {
        using var host = new GameHost();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").Transform;
        child.Position = new Vector3(1, 2, 3);

        child.SetParent(parent, keepWorld);

        if (keepWorld)
        {
            Near(new Vector3(1, 2, 3), child.Position);
            // World scale stays one under a parent scaled by 2, so the local scale has to become a
            // half.
            Near(Vector3.One, child.LossyScale);
        }
        else
        {
            Near(new Vector3(1, 2, 3), child.LocalPosition);
            // The local point (1, 2, 3) is scaled to (2, 4, 6), turned 90 degrees about Z to (-4,
            // 2, 6) and moved by 10 along x.
            Near(new Vector3(10 - 4, 2, 6), child.Position);
        }
    }

    [Fact]
    public void PointsAndDirectionsConvertBothWays()
    {
        using var host = new GameHost();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.LocalEulerAngles = new Vector3(30, 60, 90);
        parent.LocalScale = new Vector3(2, 3, 4);
        var child = new GameObject("c", parent).Transform;
        child.LocalPosition = new Vector3(-1, 0.5f, 2);

        var local = new Vector3(0.3f, -0.7f, 1.1f);
        Near(local, child.InverseTransformPoint(child.TransformPoint(local)));
        Near(local, child.InverseTransformDirection(child.TransformDirection(local)));
        // A direction keeps its length despite the parent's uneven scale, so scale must not enter
        // this conversion.
        Assert.Equal(1f, child.TransformDirection(Vector3.UnitX).Length(), 4);
        Near(child.TransformPoint(local), Vector3.Transform(local, child.LocalToWorldMatrix));
    }

    [Fact]
    public void SiblingOrderCanBeChangedAndAParentCannotBecomeItsOwnChild()
    {
        using var host = new GameHost();
        var root = new GameObject("r").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        var c = new GameObject("c", root).Transform;
        c.SetAsFirstSibling();
        // After the previous call the order is c, a, b, so a is already at index 1 and this must
        // leave it there.
        a.SetSiblingIndex(1);
        Assert.Equal(new[] { "c", "a", "b" }, root.Children.Select(t => t.Name));
        Assert.Equal(2, b.GetSiblingIndex());
        Assert.Same(b, root.Find("b"));
        Assert.Throws<ArgumentException>(() => root.SetParent(a));
    }
}
