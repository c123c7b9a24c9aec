/*
 * Tests the guide that runs along the segment still to be drawn, trailing a line, to show the
 * player where to go. DrawerWithGuide sets up a marker drawer with its guide, and the tests then
 * drive it with pointer strokes, lifts and elapsed time in an InteractionScene. Drawing hides the
 * guide, and lifting brings it back at the point reached unless the segment is complete. The scene
 * must be created before the drawer.
 */
using System.Numerics;
using Wardline.Components;
using Wardline.Tests.Interaction;
using static Wardline.Tests.Drawing.DrawingFixture;

namespace Wardline.Tests.Tutorials;

public class GuideTests
{
    private static readonly Vector3 Origin = new(-2f, 1f, 0f);

    private static (MarkerDrawerComponent Drawer, GuideComponent Guide) DrawerWithGuide(Vector3? at = null)
    {
        var drawer = Drawer(Setting(true, Vector3.Zero, new Vector3(4f, 0f, 0f)), at ?? Origin, () => { }, withGuide: true);
        // Inactive children are included in the search, so the guide is found whether or not it is
        // showing.
        return (drawer, drawer.GetComponentInChildren<GuideComponent>(includeInactive: true)!);
    }

    [Fact]
    public void AfterSetUpTheGuideWaitsAFifthOfASecondThenRunsAlongTheSegmentWithItsTrail()
    {
        using var scene = new InteractionScene();
        // At the world origin, so the pass's length (measured from the guide's world position) is the segment's.
        var (_, guide) = DrawerWithGuide(Vector3.Zero);
        Assert.True(guide.GameObject.ActiveSelf);
        Assert.False(guide.TrailRenderer!.Emitting);

        // 0.15 s is still inside the 0.2 s wait. The next 0.1 s brings the clock to 0.25 s, so the
        // guide has moved for 0.05 s and stands near x = 0.05.
        scene.RunFor(0.15f);
        Assert.Equal(Vector3.Zero, guide.Transform.LocalPosition);
        scene.RunFor(0.1f);
        Assert.True(guide.TrailRenderer.Emitting);
        Assert.InRange(guide.Transform.LocalPosition.X, 0.01f, 0.1f);

        // Speed 1 over 4 units: the pass ends at 4.2 s and the next starts again from the tip.
        scene.RunFor(4.05f);
        Assert.False(guide.TrailRenderer.Emitting);
        Assert.Equal(0f, guide.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void DrawingHidesTheGuideAndLiftingBringsItBackAtThePointReached()
    {
        using var scene = new InteractionScene();
        var (drawer, guide) = DrawerWithGuide();

        Stroke(scene, Origin, Origin + new Vector3(1.5f, 0f, 0f), 10);
        Assert.False(guide.GameObject.ActiveSelf);
        Lift(scene);

        Assert.True(guide.GameObject.ActiveSelf);
        Assert.Equal(drawer.CurrentPosition, guide.Transform.LocalPosition);
        scene.RunFor(0.15f);
        // The position is local to the drawer: the stroke ended at world x = -0.5, which is 1.5
        // from the drawer's origin at -2. The guide holds there because the wait starts afresh
        // after the lift.
        Assert.Equal(1.5f, guide.Transform.LocalPosition.X, 3);
        scene.RunFor(0.2f);
        Assert.True(guide.Transform.LocalPosition.X > 1.55f);
    }

    [Fact]
    public void ATouchTooFarFromTheTipLeavesTheGuideShowing()
    {
        using var scene = new InteractionScene();
        var (drawer, guide) = DrawerWithGuide();

        // The press lands 3 units along the segment, too far from the tip at its start to begin a
        // drawing.
        scene.Pointer.PressAt(Origin + new Vector3(3f, 0f, 0f));
        scene.Step();

        Assert.False(drawer.CanDraw);
        Assert.True(guide.GameObject.ActiveSelf);
    }

    [Fact]
    public void AfterCompletionLiftingKeepsTheGuideHiddenUntilANewSetUp()
    {
        using var scene = new InteractionScene();
        var (drawer, guide) = DrawerWithGuide();

        Stroke(scene, Origin, Origin + new Vector3(4f, 0f, 0f));
        Lift(scene);
        scene.RunFor(1f);
        // This second stroke runs back over the finished segment. Neither it nor the lift after it
        // may bring the guide back.
        Stroke(scene, Origin + new Vector3(4f, 0f, 0f), Origin);
        Lift(scene);
        Assert.False(guide.GameObject.ActiveSelf);
        Assert.Equal(0, guide.TrailRenderer!.PositionCount);

        // Only the drawer is set up again, and that alone has to bring the guide back into view.
        drawer.Setup(Setting(true, Vector3.Zero, new Vector3(0f, 3f, 0f)), () => { });
        Assert.True(guide.GameObject.ActiveSelf);
    }
}
