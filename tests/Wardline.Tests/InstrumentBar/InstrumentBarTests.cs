/*
 * Checks the instrument bar, whose buttons wait withdrawn, slide in when an instrument is
 * indicated, activate it when tapped and withdraw when it is completed or disabled. Bar builds the
 * bar without pictures, WaitingScalpel indicates an instrument and TapButton goes through the
 * pointer. Each test creates the bar before the instrument, so the buttons exist when Indicate is
 * called. Most position checks come 0.32 s or more after a change, when the slide is over.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Templates;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.InstrumentBar;

public class InstrumentBarTests
{
    private sealed class Bar
    {
        public Bar(InteractionScene scene)
        {
            // Button taps are delivered through the event system, so the scene needs one besides
            // the canvas.
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            Hub = DrawingSceneContributor.BuildInstrumentBar(new UiFactory(_ => null), canvas.RectTransform);
            Scalpel = Hub.GetComponentInChildren<ButtonScalpel>()!;
            Stiches = Hub.GetComponentInChildren<ButtonStiches>()!;
            Laser = Hub.GetComponentInChildren<ButtonLaser>()!;
            // Lets the new objects start up, so that tests begin with the buttons at rest in their
            // withdrawn places.
            scene.Step();
            scene.RunFor(0.1f);
        }

        public InstrumentButtonsComponent Hub { get; }

        public ButtonScalpel Scalpel { get; }

        public ButtonStiches Stiches { get; }

        public ButtonLaser Laser { get; }
    }

    /// <summary>An instrument of the bar with no effect of its own: its completion is the instrument base's.</summary>
    private sealed class BarInstrument : BaseInstrumentComponent
    {
    }

    private static BarInstrument WaitingScalpel(InteractionScene scene)
    {
        var scalpel = scene.CreateInstrument<BarInstrument>(new Vector3(0f, -4f, 0f), "CutArea");
        // The id ties the instrument to the scalpel button, so it has to be set before Indicate.
        scalpel.SettingID = "Scalpel";
        scalpel.Indicate();
        return scalpel;
    }

    /// <summary>
    /// The button's centre is read at the moment of the call, so call this when its slide is over.
    /// Press and release get a frame each.
    /// </summary>
    private static void TapButton(InteractionScene scene, ButtonBaseInstrument button)
    {
        scene.Pointer.PressAtScreen(button.GetComponent<RectTransform>()!.WorldRect().Center);
        scene.Step();
        scene.Pointer.Release();
        scene.Step();
    }

    [Fact]
    public void ButtonsStartWithdrawnByTheOffsetTowardsTheirEdgeAndSlideInWhenIndicated()
    {
        using var scene = new InteractionScene();
        var bar = new Bar(scene);
        // The two sides mirror each other: the scalpel button waits at a larger x than its end
        // position, the laser button at a smaller one.
        Assert.Equal(bar.Scalpel.EndPosition + DrawingSceneContributor.BarMoveOffset, bar.Scalpel.Transform.LocalPosition.X, 2);
        Assert.Equal(bar.Laser.EndPosition - DrawingSceneContributor.BarMoveOffset, bar.Laser.Transform.LocalPosition.X, 2);

        WaitingScalpel(scene);
        scene.RunFor(0.15f);
        // Halfway through, the button must still be moving; 0.32 s in all must bring it to its
        // place.
        Assert.NotEqual(bar.Scalpel.EndPosition, bar.Scalpel.Transform.LocalPosition.X, 1);
        scene.RunFor(0.17f);

        Assert.Equal(bar.Scalpel.EndPosition, bar.Scalpel.Transform.LocalPosition.X, 2);
        Assert.True(bar.Scalpel.SkinHighlighted!.GameObject.ActiveSelf);
        Assert.False(bar.Scalpel.SkinUnSelected!.GameObject.ActiveSelf);
        // Only the scalpel was indicated, so the stitch button stays withdrawn.
        Assert.Equal(bar.Stiches.StartPosition, bar.Stiches.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void HighlightPulsesBetweenAThirdAndFullAlpha()
    {
        using var scene = new InteractionScene();
        var bar = new Bar(scene);
        WaitingScalpel(scene);
        var highlight = bar.Scalpel.SkinHighlighted!;
        Assert.Equal(0.3f, highlight.Color.A, 3);

        // One pulse takes about a second: alpha rises from 0.3 to nearly 1 in the first half and
        // falls back in the second.
        scene.RunFor(0.5f);
        Assert.InRange(highlight.Color.A, 0.97f, 1f);
        scene.RunFor(0.5f);
        Assert.InRange(highlight.Color.A, 0.3f, 0.33f);
    }

    [Fact]
    public void TappingAnOfferedButtonActivatesItsInstrumentOnceAndSwitchesTheOthersToUnselected()
    {
        using var scene = new InteractionScene();
        var bar = new Bar(scene);
        var scalpel = WaitingScalpel(scene);
        // Offers a second button with the same instrument; it is not tapped and only shows what
        // happens to the others.
        bar.Stiches.Indicate("StichNeedle", scalpel);
        var selected = new List<string>();
        bar.Hub.ActionInstrumentSelected += selected.Add;
        scene.RunFor(0.35f);
        // Indicating only offers the instrument: it stays hidden and cannot be used until its
        // button is tapped.
        Assert.False(scalpel.Container!.GameObject.ActiveSelf);
        Assert.False(scalpel.IsInteractable);

        TapButton(scene, bar.Scalpel);
        // The first tap made the button non-interactable, so this one must not add a second entry
        // to the list.
        TapButton(scene, bar.Scalpel);

        Assert.Equal(new[] { "Scalpel" }, selected);
        Assert.True(scalpel.Container.GameObject.ActiveSelf);
        Assert.True(scalpel.IsInteractable);
        Assert.False(bar.Scalpel.Button!.Interactable);
        Assert.True(bar.Scalpel.SkinSelected!.GameObject.ActiveSelf);
        Assert.True(bar.Stiches.SkinUnSelected!.GameObject.ActiveSelf);
        Assert.False(bar.Stiches.SkinHighlighted!.GameObject.ActiveSelf);
        // The button that was not chosen can still be tapped.
        Assert.True(bar.Stiches.Button!.Interactable);
    }

    [Fact]
    public void DisableAllWithdrawsEveryButtonAndLogsForEachWhileAnotherIdentifierLeavesAButtonInPlace()
    {
        using var scene = new InteractionScene();
        var bar = new Bar(scene);
        var scalpel = WaitingScalpel(scene);
        bar.Stiches.Indicate("StichNeedle", scalpel);
        scene.RunFor(0.35f);

        // No offered button has this id, so the scalpel button must stay where it is.
        bar.Hub.ActionDisableInstrument?.Invoke("Laser");
        scene.RunFor(0.35f);
        Assert.Equal(bar.Scalpel.EndPosition, bar.Scalpel.Transform.LocalPosition.X, 2);

        // Remembers how many entries exist, so that only those logged from here on are counted.
        var logged = scene.Host.Log.Entries.Count;
        bar.Hub.ActionDisableAll?.Invoke();
        scene.RunFor(0.35f);

        // Only two buttons were offered but six entries are expected, so buttons that were already
        // withdrawn log too.
        Assert.Equal(6, scene.Host.Log.Entries.Skip(logged).Count(e => e.Message == "Disable obj"));
        foreach (var button in new ButtonBaseInstrument[] { bar.Scalpel, bar.Stiches })
        {
            Assert.Equal(button.StartPosition, button.Transform.LocalPosition.X, 2);
            Assert.False(button.Button!.Interactable);
            Assert.True(button.SkinUnSelected!.GameObject.ActiveSelf);
            // A withdrawn button shows its unselected picture dimmed to alpha 0.2.
            Assert.Equal(0.2f, button.SkinUnSelected.Color.A, 3);
        }
    }

    [Fact]
    public void CompletedInstrumentWithdrawsOnlyItsOwnButton()
    {
        using var scene = new InteractionScene();
        SceneParts.CountSubTasks(scene);
        var bar = new Bar(scene);
        var scalpel = WaitingScalpel(scene);
        bar.Stiches.Indicate("StichNeedle", scalpel);
        scene.RunFor(0.35f);

        scalpel.Activate();
        // Both buttons were offered with this same instrument, yet only the scalpel's may
        // withdraw, so the instrument's id has to decide and not the object.
        scalpel.InteractionCompleted();
        scene.RunFor(0.35f);

        Assert.Equal(bar.Scalpel.StartPosition, bar.Scalpel.Transform.LocalPosition.X, 2);
        Assert.Equal(bar.Stiches.EndPosition, bar.Stiches.Transform.LocalPosition.X, 2);
        Assert.False(scalpel.Container!.GameObject.ActiveSelf);
    }
}
