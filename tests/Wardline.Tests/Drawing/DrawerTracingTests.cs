/*
 * Checks tracing a drawing with a simulated finger: where a stroke may start, how segments finish,
 * and when the whole drawing counts as complete. Helpers imported from DrawingFixture build the
 * drawer and move the finger through an InteractionScene, which must be created first. Points and
 * CurrentPosition are relative to the drawer, while finger positions are in the scene, so the
 * tests add Origin to the latter. The flag passed to Setting chooses between one continuous line
 * and separate strokes. A final test measures allocations while tracing and while the guide runs.
 */
using System.Numerics;
using Wardline.Components;
using Wardline.Tests.Interaction;
using static Wardline.Tests.Drawing.DrawingFixture;

namespace Wardline.Tests.Drawing;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another.
/// </summary>
[Collection(AllocationCollection.Name)]
public class DrawerTracingTests
{
    /// <summary>
    /// Being away from zero, it exposes any mix-up between drawer-relative and scene positions.
    /// </summary>
    private static readonly Vector3 Origin = new(-2f, 1f, 0f);

    /// <summary>
    /// The tip begins at the first point, so a touch 1.9 away takes hold and one 2.1 away does not.
    /// A refused stroke leaves CurrentPosition at zero although the finger moves on to 2.5.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void StrokeStartsOnlyWithinTwoOfTheTip(float startDistance, bool draws)
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f)), Origin, () => { });

        Stroke(scene, Origin + new Vector3(startDistance, 0f, 0f), Origin + new Vector3(2.5f, 0f, 0f), 5);

        Assert.Equal(draws, drawer.CanDraw);
        Assert.Equal(draws ? 2.5f : 0f, drawer.CurrentPosition.X, 3);
        Assert.Equal(drawer.CurrentPosition, drawer.LineRenderer!.GetPosition(1));
    }

    /// <summary>
    /// The segment ends at x = 4. A finger at 3.95 is 0.05 short, so the segment finishes and the
    /// position snaps to 4; at 3.85 it is 0.15 short and the line stays under the finger.
    /// </summary>
    [Theory]
    [InlineData(3.95f, true)]
    [InlineData(3.85f, false)]
    public void SegmentFinishesWithinATenthOfItsEndAndSnapsOntoIt(float fingerX, bool finished)
    {
        using var scene = new InteractionScene();
        var completions = 0;
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f), new Vector3(4f, 3f, 0f)), Origin, () => completions++);

        Stroke(scene, Origin, Origin + new Vector3(fingerX, 0f, 0f));

        Assert.Equal(finished ? 1 : 0, drawer.Index);
        Assert.Equal(finished ? new Vector3(4f, 0f, 0f) : new Vector3(fingerX, 0f, 0f), drawer.CurrentPosition);
        Assert.Equal(finished ? 1 : 0, Snapshots(drawer));
        // One of the two segments is still to be drawn, so completion must not fire in either
        // case.
        Assert.Equal(0, completions);
    }

    [Fact]
    public void ContinuousLineRunsOnUnderTheSameFingerAndCompletesOnce()
    {
        using var scene = new InteractionScene();
        var completions = 0;
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f), new Vector3(4f, 3f, 0f)), Origin, () => completions++);

        Stroke(scene, Origin, Origin + new Vector3(4f, 0f, 0f));
        // The finger has not been lifted since the first segment ended, so this slide shows that a
        // continuous line carries on into the next one.
        SlideTo(scene, Origin + new Vector3(4f, 3f, 0f));
        Lift(scene);

        Assert.Equal(1, completions);
        Assert.Equal(2, Snapshots(drawer));
        // Completion empties the live line; the drawing remains visible through its two snapshots,
        // one per segment.
        Assert.Equal(0, drawer.LineRenderer!.PositionCount);
        Assert.False(drawer.Interactable);
        Assert.False(drawer.CanDraw);

        // A further stroke over a finished drawing must not invoke the callback again.
        Stroke(scene, Origin + new Vector3(4f, 3f, 0f), Origin);
        Lift(scene);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void BackwardsChangesNothingAndStrayingEndsTheStrokeKeepingProgress()
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f)), Origin, () => { });

        Stroke(scene, Origin, Origin + new Vector3(2f, 0f, 0f));
        SlideTo(scene, Origin + new Vector3(1f, 0f, 0f), 5);
        Assert.Equal(2f, drawer.CurrentPosition.X, 3);

        // Three units off the line ends the stroke although the finger is still down.
        SlideTo(scene, Origin + new Vector3(2f, 3f, 0f), 1);
        Assert.False(drawer.CanDraw);
        // Returning to the line without lifting does not resume drawing, so progress stays at
        // about 2.
        SlideTo(scene, Origin + new Vector3(3f, 0f, 0f), 5);
        Assert.Equal(2f, drawer.CurrentPosition.X, 1);
        Lift(scene);

        // A new touch half a unit from the tip is close enough to pick the line up again at 2.
        Stroke(scene, Origin + new Vector3(2f, 0.5f, 0f), Origin + new Vector3(3f, 0f, 0f));
        Assert.Equal(3f, drawer.CurrentPosition.X, 3);
    }

    /// <summary>
    /// Points are taken in pairs, 0 with 1 and 2 with 3. A fifth point has no partner, so both
    /// cases complete at index 4 after two strokes.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void SeparateStrokesDrawPointPairsAndNeedAFreshTouchEach(int pointCount)
    {
        using var scene = new InteractionScene();
        var points = new[] { new Vector3(0f, 1f, 0f), new Vector3(0f, -1f, 0f), new Vector3(4f, 1f, 0f), new Vector3(4f, -1f, 0f), new Vector3(6f, 1f, 0f) };
        var completions = 0;
        var drawer = Drawer(Setting(false, points.Take(pointCount).ToArray()), Origin, () => completions++);

        Stroke(scene, Origin + points[0], Origin + points[1]);
        Assert.Equal(2, drawer.Index);
        // The index has already moved on by two, to the next pair, but the same finger cannot draw
        // it: the position waits at points[2] until a new touch.
        SlideTo(scene, Origin + points[3], 10);
        Assert.False(drawer.CanDraw);
        Assert.Equal(points[2], drawer.CurrentPosition);
        Lift(scene);

        Stroke(scene, Origin + points[2], Origin + points[3]);
        Lift(scene);

        Assert.Equal(1, completions);
        Assert.Equal(2, Snapshots(drawer));
        Assert.Equal(4, drawer.Index);
    }

    [Fact]
    public void FrozenSegmentsStayWhereTheyWereDrawnAndMoveWithTheDrawer()
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f), new Vector3(4f, 3f, 0f)), Origin, () => { });
        Stroke(scene, Origin, Origin + new Vector3(4f, 0f, 0f));
        Lift(scene);

        // Relies on the snapshot being the drawer's last child.
        var snapshot = drawer.Transform.GetChild(drawer.Transform.ChildCount - 1);
        var mesh = snapshot.GameObject.GetComponent<Engine.Rendering.MeshFilter>()!.Mesh!;
        var bounds = mesh.Bounds;
        // The mesh spans x from -2 to 2, so its vertices already include Origin.
        Assert.Equal(Origin.X, bounds.Min.X, 1);
        Assert.Equal(Origin.X + 4f, bounds.Max.X, 1);

        drawer.Transform.Position += new Vector3(0f, 2f, 0f);
        // The snapshot's height becomes 2, not 3, so it stood at zero before the move and not at
        // Origin's height of 1. It follows the drawer as its child.
        Assert.Equal(2f, snapshot.Position.Y, 3);
    }

    [Fact]
    public void ADrawingOfFewerThanTwoPointsIsRefused()
    {
        using var scene = new InteractionScene();
        // A single point cannot form a segment, so building the drawer throws.
        Assert.Throws<ArgumentException>(() => Drawer(Setting(true, Vector3.Zero), Origin, () => { }));
    }

    [Fact]
    public void TracingAlongASegmentAndThePassingGuideAllocateNothingPerFrame()
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(8f, 0f, 0f)), Origin, () => { }, withGuide: true);
        // This run and the short stroke after it come before the first reading, so whatever they
        // allocate is not counted.
        scene.RunFor(1f);
        Stroke(scene, Origin, Origin + new Vector3(1f, 0f, 0f), 10);

        // The counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Stopping at 6 of 8 keeps the segment unfinished, so no snapshot is made during the
        // measurement.
        SlideTo(scene, Origin + new Vector3(6f, 0f, 0f), 60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Lift(scene);
        // Measured in the guide's second pass, once its trail has grown to its steady length.
        scene.RunFor(5.5f);
        var passing = GC.GetAllocatedBytesForCurrentThread();
        scene.RunFor(1.5f);
        // Adds the guide's window to the tracing window; the lift and the wait between them are
        // left out.
        allocated += GC.GetAllocatedBytesForCurrentThread() - passing;

        // Proves that the stroke really advanced, so zero bytes cannot come from a finger that
        // drew nothing.
        Assert.Equal(6f, drawer.CurrentPosition.X, 3);
        Assert.Equal(0, allocated);
    }
}
