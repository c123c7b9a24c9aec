/*
 * Checks which object a press picks up, where a held item sits relative to the finger, and which
 * events follow. The tests act through the scene's pointer and then read RaycastComponent's
 * current item and hold offset, or the events raised by the item or drawing surface. Pointer
 * changes take effect when the scene steps, so a step follows each press, move or release before
 * anything is asserted. One test picks an item up again while it is still returning from a miss.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class PointerPickTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);

    /// <summary>
    /// The grab points lie inside the 1.2 by 2 box. Grabbing at (0.5, 0) and moving the finger to
    /// (2, 1) must leave the body at (1.5, 1).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(-0.3f, 0.8f)]
    [InlineData(0f, -0.9f)]
    public void HeldItemKeepsTheOffsetAtWhichItWasGrabbed(float grabX, float grabY)
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        var grab = Rest + new Vector3(grabX, grabY, 0f);

        scene.Pointer.PressAt(grab);
        scene.Step();
        Assert.Same(item, scene.Raycast.CurrentDragableItem);
        // Picking alone must not make the body jump to the finger.
        DragableDropTests.AssertNear(Rest, item.Transform.Position);

        foreach (var finger in new[] { new Vector3(2f, 1f, 0f), new Vector3(-3f, 4f, 0f) })
        {
            scene.Pointer.MoveTo(finger);
            scene.Step();
            DragableDropTests.AssertNear(finger - new Vector3(grabX, grabY, 0f), item.Transform.Position);
        }
    }

    [Fact]
    public void PressAfterAnOffCentrePickFindsTheDrawingUnderTheFingerAndZeroesTheOffset()
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        scene.Pointer.PressAt(Rest + new Vector3(0.4f, 0.6f, 0f));
        scene.Step();
        scene.Pointer.Release();
        scene.Step();
        // The offset outlives the release, which gives the later check for zero something to
        // prove. Depth is ignored, as it could differ from zero without an off-centre grab.
        Assert.NotEqual(Vector3.Zero, scene.Raycast.HoldOffset with { Z = 0f });

        var drawerObject = new GameObject("Drawer") { Tag = RaycastComponent.DrawerTag };
        drawerObject.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(3f, 1f, 1f);
        var drawer = drawerObject.AddComponent<DrawerComponent>();
        var strokes = new List<string>();
        // Events and points go into one list of strings, so a single comparison covers order,
        // number and position.
        drawer.ActionStartDrawing += p => strokes.Add($"start {p.X:0.0} {p.Y:0.0}");
        drawer.ActionDrawing += p => strokes.Add($"draw {p.X:0.0} {p.Y:0.0}");
        drawer.ActionStopDrawing += () => strokes.Add("stop");

        scene.Pointer.PressAt(new Vector3(1f, 0f, 0f));
        scene.Step();
        scene.Pointer.MoveTo(new Vector3(1.5f, 0.2f, 0f));
        scene.Step();
        scene.Pointer.Release();
        scene.Step();

        Assert.Equal(Vector3.Zero, scene.Raycast.HoldOffset);
        // The press gives a start and a draw at the same point, the move gives one more draw, and
        // the release adds only a stop. The points are the finger's own, with no trace of the
        // earlier 0.4 by 0.6 grab.
        Assert.Equal(new[] { "start 1.0 0.0", "draw 1.0 0.0", "draw 1.5 0.2", "stop" }, strokes);
        Assert.Equal(0, item.Completions);
    }

    [Fact]
    public void PressAndReleaseInOneFramePicksAndDropsWithoutDragging()
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        var events = new List<string>();
        item.ActionPickItem += () => events.Add("pick");
        // This listener is here to stay silent: a drag event would add an entry and break the
        // expected list.
        item.ActionDragItem += _ => events.Add("drag");
        item.ActionDropItem += () => events.Add("drop");

        scene.Input.Tap(scene.Pointer.ToScreen(Rest + new Vector3(0.2f, 0f, 0f)));
        // The extra frames would expose a late drag or a second drop.
        scene.Step(3);

        Assert.Equal(new[] { "pick", "drop" }, events);
        Assert.Null(scene.Raycast.CurrentDragableItem);
    }

    [Fact]
    public void PressOnNothingAndOnANonInteractableItemPicksNothing()
    {
        using var scene = new InteractionScene();
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Nowhere");
        // This has to follow CreateInstrument, which switches interaction on as its last step.
        item.IsInteractable = false;

        scene.Pointer.PressAt(Rest);
        scene.Step();
        Assert.Null(scene.Raycast.CurrentDragableItem);
        scene.Pointer.Release();
        scene.Step();

        // The item spans heights -7 to -5 and is 1.2 wide, so this point touches nothing.
        scene.Pointer.PressAt(new Vector3(3f, 3f, 0f));
        scene.Step();
        Assert.Null(scene.Raycast.CurrentDragableItem);
    }

    [Fact]
    public void NewPickAfterAMissStopsTheReturnAndHoldsFromWhereTheBodyIs()
    {
        using var scene = new InteractionScene();
        scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(0f, 3f, 0f));
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");
        // The hold pose lifts the container by 0.5 and enlarges it by 1.2, values distinct enough
        // from rest to show that the pose is applied again on the second pick.
        item.HoldTransform = new Wardline.Serializables.SafeTransform(new Vector3(0f, 0.5f, 0f), Vector3.Zero, new Vector3(1.2f, 1.2f, 1f));

        // The tip ends at (4, 0), well outside the unit-sized target at (0, 3), so the release is
        // a miss and starts the return.
        scene.DragTipTo(item, new Vector3(4f, 0f, 0f));
        scene.RunFor(0.1f);
        var midReturn = item.Transform.Position;

        scene.Pointer.PressAt(midReturn);
        scene.Step();
        Assert.Same(item, scene.Raycast.CurrentDragableItem);
        // A return still running would carry the body towards rest during this half second. The
        // pose is checked on the container because the body itself must stay put.
        scene.RunFor(0.5f);

        DragableDropTests.AssertNear(midReturn, item.Transform.Position, 0.05f);
        DragableDropTests.AssertNear(new Vector3(0f, 0.5f, 0f), item.Container!.LocalPosition);
        DragableDropTests.AssertNear(new Vector3(1.2f, 1.2f, 1f), item.Container.LocalScale);
    }
}
