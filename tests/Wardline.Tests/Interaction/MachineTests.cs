/*
 * Checks the timed sequences of the defibrillator and of its charge display. Charge builds a
 * display with an empty bar and a text, which one test mounts on a full machine and the other
 * switches on and off directly. The machine test listens for the finished task, taps the machine
 * and then samples text, bar, camera and paddle as time passes. The waits are cumulative, so each
 * reading depends on those before it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Settings;

namespace Wardline.Tests.Interaction;

public class MachineTests
{
    private static ChargeDisplay Charge(Transform parent)
    {
        var display = new GameObject("Charge", parent);
        // The object stays inactive until the bar and text are assigned, so the component is
        // already wired when it becomes active.
        display.SetActive(false);
        var charge = display.AddComponent<ChargeDisplay>();
        charge.FillBar = new GameObject("Bar", display.Transform).Transform;
        charge.FillBar.LocalScale = new Vector3(1f, 0f, 1f);
        charge.TextCharge = SceneParts.AddText(new GameObject("Text", display.Transform));
        display.SetActive(true);
        return charge;
    }

    [Fact]
    public void DefibrillatorFinishesItsTaskAfterChargingShockingAndPullingItsPaddleBack()
    {
        using var scene = new InteractionScene();
        var tasks = new List<int>();
        SceneParts.ListenForTasks(scene, tasks.Add);
        var at = new Vector3(2f, -5f, 0f);
        var root = new GameObject("Defibrillator");
        root.SetActive(false);
        root.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 1f);
        var machine = root.AddComponent<DefibrillatorMachineComponent>();
        machine.ChargeDisplay = Charge(root.Transform);
        root.SetActive(true);
        machine.Setup(new ContainerItemSetting { SkinID = "DefibrillatorMachine", Position = at });
        var paddle = scene.CreateInstrument<DefibrillatorHandleComponent>(new Vector3(-1f, 1f, 0f), "Scar", parent: root.Transform);
        // CreateInstrument gave the paddle (-1, 1) as its set-up position. Moving it to height 6
        // here means the last assertion can hold only if the machine brought it back.
        paddle.Transform.LocalPosition = new Vector3(-1f, 6f, 0f);
        var size = scene.Camera.OrthographicSize;

        machine.Activate();
        scene.Input.Tap(scene.Pointer.ToScreen(at));
        scene.Step();
        // After about 1 second the text reads 100 with the bar near half; by 2.45 the camera has
        // zoomed in, by 3.75 it is restored with no task reported, and by 4 the task has finished.
        scene.RunFor(1.05f);
        Assert.Equal("100", machine.ChargeDisplay!.TextCharge!.GetText());
        Assert.InRange(machine.ChargeDisplay.FillBar!.LocalScale.Y, 0.4f, 0.6f);
        scene.RunFor(1.4f);
        Assert.True(scene.Camera.OrthographicSize < size - 0.05f);
        scene.RunFor(1.3f);
        Assert.Empty(tasks);
        Assert.Equal(size, scene.Camera.OrthographicSize, 3);
        scene.RunFor(0.25f);

        Assert.Single(tasks);
        DragableDropTests.AssertNear(new Vector3(-1f, 1f, 0f), paddle.Transform.LocalPosition);
    }

    [Fact]
    public void ChargeSwitchedOffWithinASecondStopsTheFirstCountBeforeStartingTheSecond()
    {
        using var scene = new InteractionScene();
        var charge = Charge(new GameObject("Machine").Transform);

        charge.SetStatus(true);
        scene.RunFor(0.5f);
        Assert.InRange(int.Parse(charge.TextCharge!.GetText()), 40, 60);
        charge.SetStatus(false);
        scene.RunFor(0.5f);
        // The count reached about 50 in half a second, so an upward count left running would be
        // near 100 by now.
        var reading = int.Parse(charge.TextCharge.GetText());
        scene.RunFor(0.55f);

        Assert.InRange(reading, 40, 60);
        Assert.Equal("0", charge.TextCharge.GetText());
        // The bar gets extra time because it trails the text, as in the machine test, where it is
        // about half full when the text says 100.
        scene.RunFor(1.5f);
        Assert.Equal(0f, charge.FillBar!.LocalScale.Y, 3);
    }
}
