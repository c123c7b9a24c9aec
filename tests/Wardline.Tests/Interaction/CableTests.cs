/*
 * Tests a cable's curve and the defibrillator paddle attached to it. The curve is checked as plain
 * arithmetic on three points, while the paddle is dragged in a scene, first to a miss and then to
 * a hit. The line's first sample must follow the paddle and its last must stay at the machine end,
 * both measured relative to the holder that parents the cable.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class CableTests
{
    private static CurvedLineRendererComponent CableTemplate(Vector3 machineEnd)
    {
        var root = GameObject.CreateTemplate("Cable");
        var line = new GameObject("Line", root.Transform).AddComponent<LineRenderer>();
        var cable = root.AddComponent<CurvedLineRendererComponent>();
        cable.LineRenderer = line;
        for (var i = 0; i < 3; i++)
        {
            cable.ControlPoints.Add(new GameObject("Control " + i, root.Transform).Transform);
        }
        // Only the machine end is placed; the other two control points keep their default local
        // position.
        cable.ControlPoints[2].LocalPosition = machineEnd;
        return cable;
    }

    [Fact]
    public void CurveRunsFromItsFirstToItsLastControlPointThroughTheBernsteinForm()
    {
        var points = new[] { new Vector3(0f, 0f, 0f), new Vector3(2f, 4f, 0f), new Vector3(4f, 0f, 0f) };

        Assert.Equal(points[0], CurvedLineRendererComponent.Bezier(points, 0f));
        Assert.Equal(points[2], CurvedLineRendererComponent.Bezier(points, 1f));
        // At t = 0.5 the three weights are 0.25, 0.5 and 0.25, so X is 0.5 * 2 + 0.25 * 4 = 2 and
        // Y is 0.5 * 4 = 2.
        DragableDropTests.AssertNear(new Vector3(2f, 2f, 0f), CurvedLineRendererComponent.Bezier(points, 0.5f));
    }

    [Fact]
    public void PaddleStaysWhereItIsReleasedAndAfterAMissSlidesBackWithItsCableFollowing()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var scar = scene.CreateTarget<ImmediateTarget>("DefibrillatorScar", new Vector3(1f, 2f, 0f), new Vector2(1.5f, 1.5f));
        var holder = new GameObject("Machine");
        holder.Transform.Position = new Vector3(0f, -6f, 0f);
        var paddle = scene.CreateInstrument<DefibrillatorHandleComponent>(Vector3.Zero, "DefibrillatorScar", parent: holder.Transform);
        paddle.PresetCurvedLineRendererComponent = CableTemplate(new Vector3(-3f, 0f, 0f));
        // Setup is called by hand because the paddle was created before it had a cable template;
        // the cable read below depends on that template.
        paddle.Setup(new Wardline.Settings.DragableItemSetting { InteractableItemID = "DefibrillatorScar", Position = Vector3.Zero });
        paddle.IsInteractable = true;
        var cable = paddle.CurvedLineRendererComponent!;
        Assert.Same(holder.Transform, cable.Transform.Parent);

        scene.DragTipTo(paddle, new Vector3(4f, 0f, 0f));
        var line = cable.LineRenderer!;
        // Subtracting the holder's position is enough to reach its local space, as the holder is
        // neither rotated nor scaled.
        DragableDropTests.AssertNear(paddle.Transform.Position - holder.Transform.Position, line.GetPosition(0), 0.05f);
        scene.RunFor(0.35f);
        DragableDropTests.AssertNear(Vector3.Zero, paddle.Transform.LocalPosition);
        DragableDropTests.AssertNear(Vector3.Zero, line.GetPosition(0), 0.01f);
        DragableDropTests.AssertNear(new Vector3(-3f, 0f, 0f), line.GetPosition(CurvedLineRendererComponent.Samples - 1));

        // The drop is 0.4 from the centre of a box 1.5 wide, so it hits. A glide to the centre
        // would shift the paddle by 0.4 and show up in the check below.
        scene.DragTipTo(paddle, scar.Transform.Position + new Vector3(0.4f, 0f, 0f));
        var released = paddle.Transform.Position;
        scene.RunFor(0.5f);

        DragableDropTests.AssertNear(released, paddle.Transform.Position);
        Assert.Equal(1, completions.Count);
    }
}
