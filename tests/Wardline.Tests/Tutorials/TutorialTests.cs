/*
 * Tests the two tutorial hints: a hand that glides along a path, and a set of rings that pulses at
 * a spot to tap. Hands come from HandTutorialFixture and rings from the Rings helper, both made
 * after the InteractionScene that advances time. The scene's remaining game time also governs
 * them: once it reaches zero, new requests to show or move a hint are ignored, while hiding the
 * rings still works.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Tutorials;

public class TutorialTests
{
    private static TapTutorialComponent Rings()
    {
        var root = new GameObject("Tap Tutorial");
        // The root is inactive during assembly so that the container and the three renderers are
        // assigned before the component first runs.
        root.SetActive(false);
        var container = new GameObject("Rings", root.Transform);
        var marker = root.AddComponent<TapTutorialComponent>();
        marker.Container = container.Transform;
        marker.Outer = new GameObject("Outer", container.Transform).AddComponent<SpriteRenderer>();
        marker.Middle = new GameObject("Middle", container.Transform).AddComponent<SpriteRenderer>();
        marker.Inner = new GameObject("Inner", container.Transform).AddComponent<SpriteRenderer>();
        // This colour is the target the middle ring is expected to fade to, which is why a later
        // test looks for a red value of 0.2.
        marker.Outer.Color = new Color(0.2f, 0.9f, 0.6f, 1f);
        container.SetActive(false);
        root.SetActive(true);
        return marker;
    }

    [Fact]
    public void AHiddenHandKeepsGlidingSoShowingItLaterFindsItOnTheNewPath()
    {
        using var scene = new InteractionScene();
        var hand = HandTutorialFixture.Create();
        hand.Setup(new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f), true);
        scene.RunFor(0.2f);

        // The last argument decides whether the hand is shown, so here it gets the new path while
        // hidden.
        hand.Setup(new Vector3(0f, -3f, 0f), new Vector3(0f, 3f, 0f), false);
        scene.RunFor(0.3f);
        Assert.False(hand.Hand!.GameObject.ActiveSelf);
        hand.SetStatus(true);

        Assert.True(hand.Hand.GameObject.ActiveSelf);
        Assert.Equal(0f, hand.Hand.Position.X, 3);
        // After 0.3 s unseen, the hand is about midway between y = -3 and 3. Had the glide paused
        // while hidden, it would appear near the start at -3.
        Assert.InRange(hand.Hand.Position.Y, -0.2f, 0.2f);
    }

    [Fact]
    public void OnceTimeIsOutSetUpChangesNothingAndTheRingsCanOnlyBeHidden()
    {
        using var scene = new InteractionScene();
        var hand = HandTutorialFixture.Create();
        var rings = Rings();
        hand.Setup(Vector3.Zero, new Vector3(3f, 0f, 0f), false);
        rings.Indicate(new Vector3(1f, 1f, 0f));
        scene.Gameplay.RemainingTime = 0f;
        scene.RunFor(0.1f);
        var before = hand.Hand!.Position;

        // This asks for a visible hand, but time has run out, so the hand stays hidden and the
        // rings keep their earlier place at (1, 1).
        hand.Setup(new Vector3(0f, 5f, 0f), new Vector3(0f, 8f, 0f), true);
        rings.Indicate(new Vector3(-1f, -1f, 0f));

        Assert.False(hand.Hand.GameObject.ActiveSelf);
        Assert.NotEqual(5f, before.Y);
        Assert.Equal(new Vector3(1f, 1f, 0f), rings.Container!.Position);
        Assert.True(rings.Container.GameObject.ActiveSelf);
        rings.Disable();
        Assert.False(rings.Container.GameObject.ActiveSelf);
    }

    [Fact]
    public void RingsPulseOutwardsAndFadeToTheOuterColourEndlessly()
    {
        using var scene = new InteractionScene();
        var rings = Rings();
        // Indicate is not called here, so the container is still inactive. The pulse runs all the
        // same.
        scene.RunFor(0.35f);
        Assert.Equal(1f, rings.Inner!.Transform.LocalScale.X, 3);

        scene.RunFor(0.33f);
        // The clock is at 0.68 s, just before the sequence ends at 0.7 s: the middle ring has
        // taken the outer colour and is almost transparent.
        Assert.Equal(0.2f, rings.Middle!.Color.R, 2);
        Assert.InRange(rings.Middle.Color.A, 0f, 0.01f);

        // Past 0.7 s the sequence starts again from its beginning.
        scene.RunFor(0.05f);
        Assert.InRange(rings.Outer!.Transform.LocalScale.X, 1f, 1.15f);
        Assert.InRange(rings.Middle.Color.A, 0.9f, 1f);
    }
}
