/*
 * Exercises behaviour that containers and bar instruments inherit from their base classes, and the
 * clearing of earlier targets. Two small subclasses help: one counts the taps it answers, the
 * other carries a fixed setting ID. Taps go through the simulated input at screen positions
 * converted from world positions, followed by two steps before the count is read. For the bar, the
 * test records the events that offer and withdraw a button.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.UI;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Tests.Interaction;

/// <summary>A container with a procedure of its own, like a machine: it counts the taps it answers.</summary>
internal sealed class TappedMachine : BaseContainerComponent
{
    public int Taps;

    public override void Interactact()
    {
        // The count rises only when a tap gets as far as this call, so taps filtered out earlier
        // leave it unchanged. The base call keeps the normal container handling.
        Taps++;
        base.Interactact();
    }
}

public class ContainerAndInstrumentBaseTests
{
    private static TappedMachine Machine(InteractionScene scene, Vector3 at)
    {
        var root = new GameObject("Machine");
        // The root stays inactive while it is assembled, so that the machine wakes with its
        // collider already in place.
        root.SetActive(false);
        root.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 1f);
        var machine = root.AddComponent<TappedMachine>();
        root.SetActive(true);
        machine.Setup(new ContainerItemSetting { SkinID = "Machine", Position = at });
        return machine;
    }

    [Fact]
    public void MachineAnswersOneTapOnlyOnceActivatedAndUnderTheTaskContainer()
    {
        using var scene = new InteractionScene();
        var at = new Vector3(2f, -5f, 0f);
        var machine = Machine(scene, at);
        Assert.Same(scene.Gameplay.TaskContainer, machine.Transform.Parent);

        scene.Input.Tap(scene.Pointer.ToScreen(at));
        scene.Step(2);
        Assert.Equal(0, machine.Taps);

        machine.Activate();
        // Three taps are sent but one answer is expected, because the machine is no longer
        // interactable after the first.
        for (var i = 0; i < 3; i++)
        {
            scene.Input.Tap(scene.Pointer.ToScreen(at));
            scene.Step(2);
        }

        Assert.Equal(1, machine.Taps);
        Assert.False(machine.Interactable);
    }

    [Fact]
    public void TapOnAMachineThroughTheInterfaceIsIgnored()
    {
        using var scene = new InteractionScene();
        var at = new Vector3(-2f, -5f, 0f);
        var machine = Machine(scene, at);
        machine.Activate();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var cover = new GameObject("Cover", canvas.Transform).AddComponent<RectTransform>();
        // Stretching the image over the canvas puts interface in front of the machine wherever it
        // is tapped.
        cover.Stretch();
        cover.GameObject.AddComponent<Image>();
        scene.Step();

        scene.Input.Tap(scene.Pointer.ToScreen(at));
        scene.Step(2);

        Assert.Equal(0, machine.Taps);
        // The ignored tap must not use up the machine's single answer, so it stays interactable.
        Assert.True(machine.Interactable);
    }

    [Fact]
    public void BarInstrumentWaitsHiddenUntilActivatedAndWithdrawsItsButtonWhenDone()
    {
        using var scene = new InteractionScene();
        var bar = new GameObject("Bar").AddComponent<InstrumentButtonsComponent>();
        var announced = new List<string>();
        // The listeners are attached before the instrument is created, because the offer is raised
        // during its creation.
        bar.ActionIndicateInstrument += (id, _) => announced.Add("offer " + id);
        bar.ActionDisableInstrument += id => announced.Add("withdraw " + id);
        var completions = SceneParts.CountSubTasks(scene);
        scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(0f, 3f, 0f));

        var instrument = scene.CreateInstrument<BarInstrument>(new Vector3(0f, -6f, 0f), "Spot");
        Assert.Equal(new[] { "offer Laser" }, announced);
        Assert.False(instrument.Container!.GameObject.ActiveSelf);
        // The hand hint must be refused while the instrument's container is still hidden.
        Assert.False(instrument.CheckForHandTutorial());

        instrument.Activate();
        Assert.True(instrument.IsInteractable);
        Assert.True(instrument.Container.GameObject.ActiveSelf);
        scene.DragTipTo(instrument, new Vector3(0f, 3f, 0f));
        scene.RunFor(0.35f);

        Assert.Equal(new[] { "offer Laser", "withdraw Laser" }, announced);
        Assert.False(instrument.Container.GameObject.ActiveSelf);
        Assert.Equal(1, completions.Count);
    }

    [Fact]
    public void RemainsOfEarlierTargetsAreClearedWhenTheirCleanerIsCreated()
    {
        using var scene = new InteractionScene();
        var targets = Enumerable.Range(0, 4).Select(i => scene.CreateTarget<ImmediateTarget>("Spot", new Vector3(i, 2f, 0f))).ToArray();
        // One target is destroyed beforehand, so the clean-up meets an entry that is already gone.
        EngineObject.Destroy(targets[3].GameObject);
        scene.Step();

        var cleaner = new GameObject("Cleanup");
        cleaner.SetActive(false);
        // The number is set while the object is inactive, so it is in place when activation starts
        // the clean-up.
        cleaner.AddComponent<DestroyRemains>().LastInteractablesToDestory = 2;
        cleaner.SetActive(true);
        scene.Step();

        // The last two of the four are indexes 2 and 3. The one already destroyed still uses up a
        // place, otherwise index 1 would have been cleared as well.
        Assert.Equal(new[] { true, true, false, false }, targets.Select(t => t.IsAlive()));
    }
}

/// <summary>An instrument chosen from the bar, known to its button as "Laser".</summary>
internal sealed class BarInstrument : BaseInstrumentComponent
{
    /// <summary>
    /// Set in the constructor so that the ID exists before any set-up runs and the button events
    /// can carry it.
    /// </summary>
    public BarInstrument() => SettingID = "Laser";
}
