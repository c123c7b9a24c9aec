/*
 * Checks how the marker, scalpel and needle turn a drop on a target area into a drawer, and what
 * follows when the drawing is finished. Each test builds a scene with a target and a tool, drags
 * the tool's tip onto the target and waits 0.4 s, after which the area holds its drawer. Where a
 * drawing is needed, the fixture's strokes trace the line and a lift ends it. Counters and probes
 * then show which completion steps had already run.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Settings;
using Wardline.Tests.Interaction;
using static Wardline.Tests.Drawing.DrawingFixture;

namespace Wardline.Tests.Drawing;

public class DrawingToolTests
{
    private static readonly Vector3 Rest = new(0f, -4f, 0f);
    private static readonly Vector3 Line = new(0f, 2f, 0f);

    /// <summary>
    /// One segment 3 units long around the drawer's origin; on a target at Line it runs from (-1.5,
    /// 2) to (1.5, 2) in the world.
    /// </summary>
    private static DrawerSetting Incision() => Setting(true, new Vector3(-1.5f, 0f, 0f), new Vector3(1.5f, 0f, 0f));

    /// <summary>A drawing target that records what had happened by the time its drawing was complete.</summary>
    private sealed class RecordingArea : MarkerAreaComponent
    {
        public List<string> Seen = new();
        /// <summary>
        /// Invoked inside the callback, so the entry describes the state at that moment; without a
        /// probe the entry is "complete".
        /// </summary>
        public Func<string>? Probe;

        public override void OnDrawingComplete() => Seen.Add(Probe?.Invoke() ?? "complete");
    }

    /// <summary>
    /// Target and tool share the id "MarkerArea", which pairs them for the drop. The preset has a
    /// guide child because the completion test looks for one.
    /// </summary>
    private static (MarkerComponent Tool, T Area) MarkerOn<T>(InteractionScene scene, DrawerSetting drawing)
        where T : DrawerAreaComponent, new()
    {
        var area = scene.CreateTarget<T>("MarkerArea", Line, new Vector2(3.4f, 1.6f), (t, _) => t.DrawerSetting = drawing);
        var tool = scene.CreateInstrument<MarkerComponent>(Rest, "MarkerArea");
        tool.PresetMarkerDrawerComponent = Template(withGuide: true);
        return (tool, area);
    }

    [Fact]
    public void DroppedMarkerMakesADrawerOnTheTargetAndRidesOnItsTip()
    {
        using var scene = new InteractionScene();
        var subTasks = SceneParts.CountSubTasks(scene);
        var (tool, area) = MarkerOn<MarkerAreaComponent>(scene, Incision());

        scene.DragTipTo(tool, Line);
        scene.RunFor(0.4f);

        var drawer = Assert.IsType<MarkerDrawerComponent>(area.DrawerComponent);
        Assert.Same(drawer, tool.MarkerDrawerComponent);
        // The drawer becomes a sibling of the area, not its child.
        Assert.Same(area.Transform.Parent, drawer.Transform.Parent);
        Assert.Equal(Line, drawer.Transform.Position);
        // With a drawer in place the area takes no second drop, and the drop alone does not count
        // as a sub-task.
        Assert.False(area.IsInteractable);
        Assert.Equal(0, subTasks.Count);

        // Draws 2 of the 3 units and keeps the finger down, so the tool's tip should be at x 0.5,
        // y 2 and the next slide can go on from there.
        Stroke(scene, Line + new Vector3(-1.5f, 0f, 0f), Line + new Vector3(0.5f, 0f, 0f));
        var tip = tool.InteractionPoint!.Position;
        Assert.Equal(Line.X + 0.5f, tip.X, 2);
        Assert.Equal(Line.Y, tip.Y, 2);

        SlideTo(scene, Line + new Vector3(1.5f, 0f, 0f), 10);
        Lift(scene);
        Assert.Equal(1, subTasks.Count);
    }

    [Fact]
    public void CompletionRunsDrawerThenGuideThenSubTaskThenTarget()
    {
        using var scene = new InteractionScene();
        var subTasks = SceneParts.CountSubTasks(scene);
        var (tool, area) = MarkerOn<RecordingArea>(scene, Incision());
        scene.DragTipTo(tool, Line);
        scene.RunFor(0.4f);
        var drawer = area.DrawerComponent!;
        var guide = drawer.GetComponentInChildren<GuideComponent>(includeInactive: true)!;
        var atSubTask = string.Empty;
        // The text is built when the sub-task fires, so it proves that drawer and guide were
        // switched off before. The area's probe reads a count of 1, which puts the target after
        // the sub-task.
        SceneParts.OnSubTask(() => atSubTask = $"collider {drawer.Interactable}, guide {guide.GameObject.ActiveSelf}");
        area.Probe = () => $"sub-tasks {subTasks.Count}";

        Stroke(scene, Line + new Vector3(-1.5f, 0f, 0f), Line + new Vector3(1.5f, 0f, 0f));
        Lift(scene);

        Assert.Equal("collider False, guide False", atSubTask);
        Assert.Equal(new[] { "sub-tasks 1" }, area.Seen);
    }

    [Fact]
    public void DestroyingTheTargetTakesItsDrawerAndFrozenSegments()
    {
        using var scene = new InteractionScene();
        // Three points give two segments. The stroke ends at the middle one, so the first segment
        // is frozen while the drawing is still unfinished.
        var (tool, area) = MarkerOn<MarkerAreaComponent>(scene, Setting(true, new Vector3(-1.5f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(1.5f, 0f, 0f)));
        scene.DragTipTo(tool, Line);
        scene.RunFor(0.4f);
        Stroke(scene, Line + new Vector3(-1.5f, 0f, 0f), Line);
        Lift(scene);
        var drawer = area.DrawerComponent!;
        // The snapshot was added last, so it is the drawer's last child.
        var snapshot = drawer.Transform.GetChild(drawer.Transform.ChildCount - 1).GameObject;

        // The marker's drawer is not a child of the area, so the hierarchy alone would not remove
        // it along with its target.
        EngineObject.Destroy(area.GameObject);
        scene.Step();

        Assert.False(drawer.IsAlive());
        Assert.False(snapshot.IsAlive());
    }

    /// <summary>
    /// The same component is used under two ids: the flap under "SkinPeelArea" fades to 0, the one
    /// under "PeeledSkin" keeps alpha 1.
    /// </summary>
    [Theory]
    [InlineData("SkinPeelArea", 0f)]
    [InlineData("PeeledSkin", 1f)]
    public void FinishedCutFadesThePeeledSkinOfThePeelAreaInAThirdOfASecond(string peelSkinId, float alphaAfter)
    {
        using var scene = new InteractionScene();
        SceneParts.CountSubTasks(scene);
        SpriteRenderer? flap = null;
        scene.CreateTarget<PeeledSkinComponent>(peelSkinId, new Vector3(0f, 5f, 0f), null, (t, container) =>
        {
            var peeled = new GameObject("PeeledSkin", container.Transform);
            flap = new GameObject("Picture", peeled.Transform).AddComponent<SpriteRenderer>();
            t.PeeledSkin = peeled.Transform;
        });
        var area = scene.CreateTarget<CutAreaComponent>("CutArea", Line, new Vector2(3.4f, 1.6f), (t, _) => t.DrawerSetting = Incision());
        var scalpel = scene.CreateInstrument<ScalpelComponent>(Rest, "CutArea");
        scalpel.PresetCutDrawerComponent = Template();
        // Called directly because this scene has no bar button to tap.
        scalpel.Activate();

        scene.DragTipTo(scalpel, Line);
        scene.RunFor(0.4f);
        Stroke(scene, Line + new Vector3(-1.5f, 0f, 0f), Line + new Vector3(1.5f, 0f, 0f));
        Lift(scene);
        scene.RunFor(0.15f);
        // For the fading flap the range is 0 to 0.9, so the fade must be under way after 0.15 s;
        // for the other it is 0.2 to 1. The next 0.2 s bring the total to 0.35 s, just past a
        // third of a second.
        Assert.InRange(flap!.Color.A, Math.Min(alphaAfter, 0.2f), alphaAfter == 0f ? 0.9f : 1f);
        scene.RunFor(0.2f);

        Assert.Equal(alphaAfter, flap.Color.A, 3);
        Assert.False(scalpel.Container!.GameObject.ActiveSelf);
        Assert.NotNull(area.DrawerComponent);
    }

    [Fact]
    public void NeedleLeavesItsDrawerWhereTheTemplatePlacedItOnTheTarget()
    {
        using var scene = new InteractionScene();
        var area = scene.CreateTarget<StichAreaComponent>("StichArea", Line, new Vector2(3.4f, 1.6f), (t, _) => t.DrawerSetting = Incision());
        var needle = scene.CreateInstrument<StichNeedleComponent>(Rest, "StichArea");
        needle.PresetCutDrawerComponent = Template();
        needle.Activate();

        scene.DragTipTo(needle, Line);
        scene.RunFor(0.4f);

        var drawer = area.DrawerComponent!;
        // Unlike the marker's drawer, this one gets no parent, yet it still lies at the target's
        // position.
        Assert.Null(drawer.Transform.Parent);
        Assert.Equal(Line, drawer.Transform.Position);
    }
}
