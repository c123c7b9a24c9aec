/*
 * Checks rows of tap points, where Interact enables one mark at a time and the last one leads to
 * the completion callback. Row builds a target with three marks, and TapablePreset supplies the
 * object used for each of them. The first test puts four kinds of row through the same taps, some
 * out of turn; the second follows the marker's pointer, whose slide holds back the next mark. Both
 * step one frame after Row before they use the tapables.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Drawing;

public class TapPointsTests
{
    private static readonly Vector3 At = new(0f, 2f, 0f);
    /// <summary>
    /// Offsets from the row, so a tap adds At. Neighbours are about 1.58 units apart, far more than
    /// the 0.3 collider radius, so a tap reaches one mark only.
    /// </summary>
    private static readonly Vector3[] Marks = { new(-1.5f, 0f, 0f), new(0f, 0.5f, 0f), new(1.5f, 0f, 0f) };

    private static GameObject TapablePreset<T>()
        where T : BaseTapableComponent, new()
    {
        var preset = GameObject.CreateTemplate("Tap");
        preset.AddComponent<SphereCollider>().Radius = 0.3f;
        new GameObject("Mark", preset.Transform);
        preset.AddComponent<T>();
        return preset;
    }

    /// <summary>A tap-point target with three marks, built like a template and copied into the scene.</summary>
    private static T Row<T>(InteractionScene scene)
        where T : TapPointsComponent, new()
    {
        var target = scene.CreateTarget<T>("TapRow", At, new Vector2(0.2f, 0.2f), (t, _) =>
        {
            t.Preset = TapablePreset<MarkerTapableComponent>();
            foreach (var mark in Marks)
            {
                var marker = new GameObject("Position", t.Transform);
                marker.Transform.LocalPosition = mark;
                t.Positions.Add(marker.Transform);
            }
            // Only pointer rows need a line and a pointer. The pointer starts hidden so that a
            // test can see Interact show it.
            if (t is PointerTapPointsComponent withPointer)
            {
                withPointer.LineRenderer = t.GameObject.AddComponent<LineRenderer>();
                withPointer.Pointer = new GameObject("Pointer", t.Transform).Transform;
                withPointer.Pointer.GameObject.SetActive(false);
            }
        });
        return target;
    }

    /// <summary>
    /// The settle time lets a pointer slide finish: at speed 20 the 1.58 units between neighbouring
    /// marks take about 0.08 s, well within 0.3 s. Pass 0 to look at the row during the slide.
    /// </summary>
    private static void Tap(InteractionScene scene, Vector3 world, float settle = 0.3f)
    {
        scene.Input.Tap(scene.Pointer.ToScreen(world));
        scene.Step();
        scene.RunFor(settle);
    }

    [Theory]
    [InlineData(typeof(TapPointsComponent))]
    [InlineData(typeof(StichTapPointsComponent))]
    [InlineData(typeof(MarkerTapPointsComponent))]
    [InlineData(typeof(ScalpelTapPointsComponent))]
    public void MarksAreEnabledOneAtATimeInOrderAndTheSubTaskCompletesOnceAfterTheLast(Type kind)
    {
        using var scene = new InteractionScene();
        // Row needs its type at compile time, so the theory's type is mapped by hand; a type not
        // listed before the last branch would run as ScalpelTapPointsComponent.
        var row = kind == typeof(TapPointsComponent) ? Row<TapPointsComponent>(scene)
            : kind == typeof(StichTapPointsComponent) ? Row<StichTapPointsComponent>(scene)
            : kind == typeof(MarkerTapPointsComponent) ? Row<MarkerTapPointsComponent>(scene)
            : (TapPointsComponent)Row<ScalpelTapPointsComponent>(scene);
        scene.Step();
        var completions = 0;
        Assert.Equal(3, row.Tapables.Count);
        Assert.All(row.Tapables, t => Assert.False(t.IsInteractable));

        row.Interact(() => completions++);
        Assert.Equal(new[] { true, false, false }, row.Tapables.Select(t => t.IsInteractable));

        // The third mark is not enabled yet, so the tap must leave its container hidden.
        Tap(scene, At + Marks[2]);
        Assert.False(row.Tapables[2].Container!.ActiveSelf);
        Tap(scene, At + Marks[0]);
        Assert.True(row.Tapables[0].Container!.ActiveSelf);
        Assert.Equal(new[] { false, true, false }, row.Tapables.Select(t => t.IsInteractable));
        Tap(scene, At + Marks[1]);
        Assert.Equal(0, completions);
        Tap(scene, At + Marks[2]);
        // Taps the finished mark again to show that the callback does not run twice.
        Tap(scene, At + Marks[2]);

        Assert.Equal(1, completions);
        Assert.All(row.Tapables, t => Assert.True(t.Container!.ActiveSelf));
    }

    [Fact]
    public void MarkerPointerSlidesAtSpeedTwentyDrawingTheLineAndTheNextMarkWaitsForIt()
    {
        using var scene = new InteractionScene();
        var row = Row<MarkerTapPointsComponent>(scene);
        scene.Step();
        var completions = 0;
        row.Interact(() => completions++);
        var line = row.LineRenderer!;
        Assert.True(row.Pointer!.GameObject.ActiveSelf);
        // The line begins with one point at the row's own position and gains one per tapped mark,
        // which makes 4 at the end.
        Assert.Equal(1, line.PositionCount);
        Assert.Equal(At, line.GetPosition(0));

        Tap(scene, At + Marks[0], settle: 0f);
        Assert.Equal(2, line.PositionCount);
        // 1.5 units at 20 per second take 0.075 s: not yet there after two frames.
        scene.Step(2);
        Assert.False(row.Tapables[1].IsInteractable);
        // The newest line point travels with the pointer and matches the mark only on arrival.
        Assert.Equal(row.Pointer.Position, line.GetPosition(1));
        Assert.NotEqual(At + Marks[0], row.Pointer.Position);
        scene.RunFor(0.1f);
        Assert.True(row.Tapables[1].IsInteractable);
        Assert.Equal(At + Marks[0], line.GetPosition(1));

        Tap(scene, At + Marks[1]);
        // No settle time here, so the next check runs while the pointer is still on its way: the
        // last tap alone must not complete the row.
        Tap(scene, At + Marks[2], settle: 0f);
        Assert.Equal(0, completions);
        scene.RunFor(0.2f);

        Assert.Equal(1, completions);
        Assert.Equal(4, line.PositionCount);
        Assert.Equal(At + Marks[2], line.GetPosition(3));
        Assert.False(row.Pointer.GameObject.ActiveSelf);
    }
}
