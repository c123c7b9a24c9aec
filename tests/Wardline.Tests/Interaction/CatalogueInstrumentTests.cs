/*
 * Covers three procedures that move something along authored points: a glue gun tracing a cut, an
 * X-ray area sweeping a bone picture, and tweezers carrying a shard to a tray. The instruments are
 * dropped with DragTipTo and then followed through consecutive time windows, while the X-ray area
 * is started directly through Interact. The targets receive their child objects in the callback
 * passed to CreateTarget.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;

namespace Wardline.Tests.Interaction;

public class CatalogueInstrumentTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);
    private static readonly Vector3 Spot = new(0f, 2f, 0f);

    /// <summary>Runs <paramref name="seconds"/> and returns the closest the instrument's tip came to <paramref name="point"/>.</summary>
    private static float ClosestApproach(InteractionScene scene, BaseDragableComponent item, Vector3 point, float seconds)
    {
        // Starting from the largest float lets the first frame set the value. The scene really
        // advances here, so successive calls examine successive stretches of time.
        var closest = float.MaxValue;
        for (var t = 0f; t < seconds; t += InteractionScene.Frame)
        {
            scene.Step();
            closest = Math.Min(closest, Vector3.Distance(item.InteractionPoint!.Position, point));
        }
        return closest;
    }

    [Fact]
    public void GlueGunTracesTheCutWithoutGlidingThenTheGlueFadesInAndItSettles()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var area = scene.CreateTarget<GlueAreaComponent>("GlueArea", Spot, new Vector2(3f, 1f), (target, body) =>
        {
            target.Glue = new GameObject("Glue", body.Transform).AddComponent<SpriteRenderer>();
            target.PointsContainer = new GameObject("Path", body.Transform).Transform;
            foreach (var x in new[] { -1f, 0f, 1f })
            {
                new GameObject("Point", target.PointsContainer).Transform.LocalPosition = new Vector3(x, 0.2f, 0f);
            }
            // This comes last, once the container and its markers exist; the test later reads the
            // path from area.Points.
            target.UpdatePoints();
        });
        // The glue starts fully transparent, so the opacity of 1 found at the end must come from
        // the fade.
        Assert.Equal(0f, area.Glue!.Color.A);
        var gun = scene.CreateInstrument<GlueGunComponent>(Rest, "GlueArea");

        scene.DragTipTo(gun, Spot + new Vector3(0.5f, 0f, 0f));
        // The path points lie at X -1, 0 and 1 and the drop at 0.5. Coming this close to the
        // leftmost point first proves that the gun goes to the start of the path, not to the
        // nearest point.
        Assert.True(ClosestApproach(scene, gun, area.Points[0].Position, 0.35f) < 0.01f);
        Assert.True(ClosestApproach(scene, gun, area.Points[1].Position, 0.3f) < 0.01f);
        Assert.True(ClosestApproach(scene, gun, area.Points[2].Position, 0.3f) < 0.01f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.55f);

        Assert.Equal(1f, area.Glue.Color.A, 3);
        // The last path point is at (1, 2.2, 0), so ending at Spot shows a separate settling move
        // after the trace.
        DragableDropTests.AssertNear(Spot, gun.InteractionPoint!.Position, 0.01f);
        Assert.Equal(1, completions.Count);
    }

    [Fact]
    public void XrayAreaSweepsItsBonePictureOneAndAHalfSecondsAPointThenCallsBack()
    {
        using var scene = new InteractionScene();
        var points = new[] { new Vector3(-1f, 2f, 0f), new Vector3(1f, 2f, 0f) };
        var area = scene.CreateTarget<XrayAreaComponent>("XrayArea", Spot, author: (target, body) =>
        {
            target.SkinContainer = new GameObject("Bones", body.Transform).Transform;
            target.SkinContainer.GameObject.SetActive(false);
            foreach (var point in points)
            {
                var marker = new GameObject("Point", body.Transform);
                // The points are world positions; subtracting Spot gives the offsets (-1, 0, 0)
                // and (1, 0, 0) from the target.
                marker.Transform.LocalPosition = point - Spot;
                target.Points.Add(marker.Transform);
            }
        });
        var calls = 0;

        area.Interact(() => calls++);
        Assert.True(area.SkinContainer!.GameObject.ActiveSelf);
        scene.RunFor(1.5f);
        DragableDropTests.AssertNear(points[0], area.SkinContainer.Position, 0.02f);
        // Two points at 1.5 s each make 3 s. The clock now stands at 2.95 s, so no call is due
        // until the next 0.1 s has run.
        scene.RunFor(1.45f);
        Assert.Equal(0, calls);
        scene.RunFor(0.1f);

        Assert.Equal(1, calls);
        Assert.False(area.SkinContainer.GameObject.ActiveSelf);
    }

    [Fact]
    public void TweezersCarryTheShardBackToTheTrayAndHandOverToTheNextCopy()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var tray = new GameObject("Tray");
        tray.Transform.Position = Rest;
        DependencyManager.Instance!.GameFlowController!.ContainerComponents.Add(tray.AddComponent<TrayComponent>());
        var shard = scene.CreateTarget<TweezerableComponent>("GlassShard", Spot, author: (target, body) =>
        {
            target.Target = new GameObject("Grip", body.Transform).Transform;
            target.Target.LocalPosition = new Vector3(0.2f, 0.1f, 0f);
        });
        // Both copies are children of the tray, so a local position of zero means the tray's own
        // place at (0, -6, 0). The second stays inactive until the first has been used.
        var first = scene.CreateInstrument<TweezerComponent>(Vector3.Zero, "GlassShard", Vector3.Zero, tray.Transform);
        var second = scene.CreateInstrument<TweezerComponent>(Vector3.Zero, "GlassShard", Vector3.Zero, tray.Transform);
        Assert.False(second.GameObject.ActiveSelf);

        // The grip position is saved before the drag, because the grip is a child of the shard and
        // moves away with it.
        var grip = shard.Target!.Position;
        scene.DragTipTo(first, Spot);
        // The window covers the 0.3 s landing and the move to the grip. By its end the shard
        // already hangs from the tweezers, but the subtask is still open.
        Assert.True(ClosestApproach(scene, first, grip, 0.3f + 1.05f) < 0.02f);
        Assert.Same(first.Transform, shard.Transform.Parent);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.3f);

        Assert.Equal(1, completions.Count);
        Assert.True(first.IsUsed);
        Assert.False(first.GameObject.ActiveSelf);
        // ActiveInHierarchy takes inactive parents into account, and the shard was last seen under
        // the first tweezers, which are now inactive.
        Assert.False(shard.GameObject.ActiveInHierarchy);
        Assert.True(second.GameObject.ActiveSelf);
    }
}
