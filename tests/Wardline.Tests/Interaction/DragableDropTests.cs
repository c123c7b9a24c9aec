/*
 * Pins down the rules of drag and drop: which releases count, how an item returns after a miss,
 * how it glides onto its target after a hit and which target it binds to. The tests create one or
 * more targets called "Spot" and an instrument at Rest that looks for that name, then release it
 * with DragTipTo and run the scene until the movement is over. The result is read from positions
 * and from the use counters of both sides.
 */
using System.Numerics;
using Engine.Core;

namespace Wardline.Tests.Interaction;

public class DragableDropTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);
    private static readonly Vector3 TargetCentre = new(0f, 3f, 0f);

    // The target's box is 1 x 1, so its right edge is 0.5 from its centre; the radius is 1.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.45f, true)]
    [InlineData(1.55f, false)]
    [InlineData(3f, false)]
    public void DropCompletesOnlyWithTheTipWithinTheRadiusOfTheTargetsCollider(float tipRightOfCentre, bool completes)
    {
        using var scene = new InteractionScene();
        var target = scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");

        // A tip 1.45 from the centre is 0.95 from the box edge and hits; at 1.55 the gap is 1.05
        // and it misses.
        scene.DragTipTo(item, TargetCentre + new Vector3(tipRightOfCentre, 0f, 0f));
        // Half a second is longer than either the glide or the return, so both outcomes have
        // settled.
        scene.RunFor(0.5f);

        Assert.Equal(completes ? 1 : 0, item.Completions);
        Assert.Equal(completes ? 1 : 0, target.Uses);
        // A hit uses the item up, whereas a miss must leave it ready for another try.
        Assert.Equal(!completes, item.IsInteractable);
        if (!completes)
        {
            AssertNear(Rest, item.Transform.LocalPosition);
        }
    }

    [Fact]
    public void MissedDropReturnsTheItemInThreeTenthsOfASecond()
    {
        using var scene = new InteractionScene();
        scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");

        scene.DragTipTo(item, new Vector3(4f, 0f, 0f));
        var released = item.Transform.LocalPosition;
        // Without this check, an item that had never left its place would pass the final
        // comparison.
        Assert.True(Vector3.Distance(released, Rest) > 3f);

        scene.RunFor(0.25f);
        // At 0.25 s the item must still be on its way and at 0.35 s it must be home, which
        // brackets the 0.3 s return.
        Assert.True(Vector3.Distance(item.Transform.LocalPosition, Rest) > 0.01f);
        scene.RunFor(0.1f);
        AssertNear(Rest, item.Transform.LocalPosition);
    }

    [Fact]
    public void SuccessfulDropLaysTheTipOnTheTargetsOriginAndCannotBePickedAgain()
    {
        using var scene = new InteractionScene();
        var target = scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre, new Vector2(2f, 2f));
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");

        // The box is 2 x 2, so this release is inside it but off centre, and the later match with
        // the centre proves a glide.
        scene.DragTipTo(item, TargetCentre + new Vector3(0.6f, -0.4f, 0f));
        // The item is locked at the moment of release, before the glide has run, so it cannot be
        // picked up in mid-flight.
        Assert.False(item.IsInteractable);
        scene.RunFor(0.3f);
        AssertNear(TargetCentre, item.InteractionPoint!.Position);

        scene.Pointer.PressAt(item.Transform.Position);
        scene.Step();
        Assert.Null(scene.Raycast.CurrentDragableItem);
        Assert.Equal(1, target.Uses);
    }

    [Fact]
    public void GlideLandsTheOffsetTipOnTheTarget()
    {
        using var scene = new InteractionScene();
        scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");
        item.InteractionOffset = new Vector3(-1f, 0.5f, 0f);

        scene.DragTipTo(item, TargetCentre);
        scene.RunFor(0.35f);

        // The offset is subtracted: from (0, 3, 0) and (-1, 0.5, 0) the tip ends at (1, 2.5, 0),
        // so that the tip plus its offset lies on the target.
        AssertNear(TargetCentre - item.InteractionOffset, item.InteractionPoint!.Position);
    }

    [Fact]
    public void TargetIsPlacedAtItsWorldPositionUnderTheSessionsTargets()
    {
        using var scene = new InteractionScene();
        // Moving the container off the origin makes world and local positions differ. The target's
        // local position would be (-5, 5, 0), so mixing up the two spaces fails the test.
        scene.Gameplay.InteractablesContainer.Position = new Vector3(5f, -2f, 0f);

        var target = scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);

        Assert.Same(scene.Gameplay.InteractablesContainer, target.Transform.Parent);
        AssertNear(TargetCentre, target.Transform.Position);
        Assert.Same(target, scene.Gameplay.InteractableComponents[^1]);
        Assert.Equal("Spot", target.SettingID);
    }

    [Fact]
    public void ItemBindsToTheLastRegisteredTargetThatIsLiveWhenFirstPicked()
    {
        using var scene = new InteractionScene();
        var first = scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(-3f, 3f, 0f));
        var second = scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(3f, 3f, 0f));
        var third = scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(0f, 5f, 0f));
        // The third target is the newest but not live, so the search must pass over it and settle
        // on the second.
        third.IsInteractable = false;
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");

        scene.DragTipTo(item, second.Transform.Position);
        scene.RunFor(0.5f);

        Assert.Same(second, item.InteractableComponent);
        Assert.Equal((0, 1), (first.Uses, second.Uses));
    }

    [Fact]
    public void WithNoTimeLeftASuccessfulDropLeavesTheItemWhereItWasReleased()
    {
        using var scene = new InteractionScene();
        var target = scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);
        var item = scene.CreateInstrument<CountingInstrument>(Rest, "Spot");
        // Time is used up before the release. The drop still locks the item, but neither the glide
        // nor the callback to the target follows.
        scene.Gameplay.RemainingTime = 0f;

        // A glide to the centre would move the item by 0.3, far more than the tolerance, so
        // staying put is a real result.
        scene.DragTipTo(item, TargetCentre + new Vector3(0.3f, 0f, 0f));
        var released = item.Transform.Position;
        scene.RunFor(1f);

        AssertNear(released, item.Transform.Position);
        Assert.False(item.IsInteractable);
        Assert.Equal((0, 0), (target.Uses, item.Completions));
    }

    /// <summary>
    /// Compares by distance, so the tolerance covers the three axes together. The default of 0.001
    /// absorbs rounding from animated movement, and other tests pass a larger one where the
    /// position is less exact.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
