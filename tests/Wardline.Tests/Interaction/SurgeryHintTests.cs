/*
 * Checks the two hints that point the player to a spot: the hand that glides from instrument to
 * target, and the spinning indicator. Each test opens an InteractionScene, sets the hint up, lets
 * scene time pass with RunFor and reads position, angle or active state. The scene must exist
 * before the hint is made, and it is disposed when the test ends.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;
using Wardline.Tests.Tutorials;

namespace Wardline.Tests.Interaction;

public class SurgeryHintTests
{
    // Speed 10: 3 units take 0.3 s; 1.5 units (under 2 in x and y) are played four times slower, 0.6 s.
    [Theory]
    [InlineData(3f, 0.3f)]
    [InlineData(1.5f, 0.6f)]
    public void HandGlidesFromInstrumentToTargetAndStartsAgain(float distance, float loopSeconds)
    {
        using var scene = new InteractionScene();
        var hand = HandTutorialFixture.Create();
        var start = new Vector3(0f, -4f, 0f);
        var end = start + new Vector3(0f, distance, 0f);

        hand.Setup(start, end, true);
        Assert.True(hand.Hand!.GameObject.ActiveSelf);
        // Half a loop puts the hand midway. A further 0.75 makes 1.25 loops, so it must be a
        // quarter of the way along its second pass: for 3 units, 0.15 s and then 0.375 s, which is
        // 0.075 s into a 0.3 s loop. The tolerance is 6% of the distance.
        scene.RunFor(loopSeconds * 0.5f);
        DragableDropTests.AssertNear(Vector3.Lerp(start, end, 0.5f), hand.Hand.Position, distance * 0.06f);
        scene.RunFor(loopSeconds * 0.75f);
        DragableDropTests.AssertNear(Vector3.Lerp(start, end, 0.25f), hand.Hand.Position, distance * 0.06f);
    }

    [Fact]
    public void OnceTimeIsOutTheHandCanBeHiddenButNotShown()
    {
        using var scene = new InteractionScene();
        var hand = HandTutorialFixture.Create();
        hand.Setup(Vector3.Zero, new Vector3(3f, 0f, 0f), true);
        // Setup has already shown the hand, so hiding it here is a real change; with no time left,
        // the later SetStatus(true) must have no effect.
        scene.Gameplay.RemainingTime = 0f;

        hand.SetStatus(false);
        Assert.False(hand.Hand!.GameObject.ActiveSelf);
        hand.SetStatus(true);
        Assert.False(hand.Hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void IndicatorSpinsFromZeroAtEveryShowAndHides()
    {
        using var scene = new InteractionScene();
        var root = new GameObject("Indicator");
        // The root stays inactive until its Marker child and the component are both in place, so
        // the component starts with its child present. The test never assigns Container itself.
        root.SetActive(false);
        new GameObject("Marker", root.Transform);
        var indicator = root.AddComponent<IndicatorComponent>();
        root.SetActive(true);
        Assert.False(indicator.Container!.GameObject.ActiveSelf);

        indicator.Show(new Vector3(1f, 2f, 0f));
        scene.RunFor(2.5f);
        // After 2.5 s the angle reads 315, which is 45 degrees backwards from zero, compared to
        // the nearest whole degree.
        Assert.Equal(360f - 45f, indicator.Container.EulerAngles.Z, 0);
        // Showing again without hiding first must move the root and put the angle back to zero.
        indicator.Show(new Vector3(-1f, 0f, 0f));
        Assert.Equal(0f, indicator.Container.EulerAngles.Z, 3);
        DragableDropTests.AssertNear(new Vector3(-1f, 0f, 0f), root.Transform.Position);

        indicator.Hide();
        // The angle was zero at the last Show, so a spin still running during this second would
        // move it away from zero.
        scene.RunFor(1f);
        Assert.False(indicator.Container.GameObject.ActiveSelf);
        Assert.Equal(0f, indicator.Container.EulerAngles.Z, 3);
    }
}
