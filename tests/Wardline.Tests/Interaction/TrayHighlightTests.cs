/*
 * Checks how a tray reacts to its instrument being picked up and dropped, and how it finishes its
 * own task. The helper builds a tray with a highlight picture and one instrument; the first test
 * then follows the highlight's alpha through press, hold and drop, and the second listens for the
 * task completion raised by Activate.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Settings;

namespace Wardline.Tests.Interaction;

public class TrayHighlightTests
{
    private static readonly Vector3 TargetCentre = new(0f, 3f, 0f);

    private static (TrayComponent Tray, CountingInstrument Item) TrayWithOneInstrument(InteractionScene scene)
    {
        var trayObject = new GameObject("Tray");
        // The tray stays inactive until its collider and Skin are set, so it starts complete;
        // Setup then places it before the instrument is added in tray space.
        trayObject.SetActive(false);
        var box = trayObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(9f, 3.6f, 0.5f);
        // With a depth of 0.5 the box spans z 0.75 to 1.25, which keeps it off the z = 0 plane
        // where the instrument lies.
        box.Center = new Vector3(0f, 0f, 1f);
        var highlight = new GameObject("Highlight");
        highlight.Transform.SetParent(trayObject.Transform, worldPositionStays: false);
        var tray = trayObject.AddComponent<TrayComponent>();
        tray.Skin = highlight.AddComponent<SpriteRenderer>();
        trayObject.SetActive(true);
        tray.Setup(new ContainerItemSetting { SkinID = "Tray", Position = new Vector3(0f, -6.6f, 0f) });
        var item = scene.CreateInstrument<CountingInstrument>(new Vector3(0f, 0.2f, 0f), "Spot", parent: tray.Transform);
        scene.Step();
        return (tray, item);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void HighlightFadesOutOnPickAndBackOnlyAfterAMiss(bool hit, float finalAlpha)
    {
        using var scene = new InteractionScene();
        scene.CreateTarget<ImmediateTarget>("Spot", TargetCentre);
        var (tray, item) = TrayWithOneInstrument(scene);
        Assert.Equal(1f, tray.Skin!.Color.A);

        // Pressing and holding is enough to start the fade. It is partly done after 0.15 s and
        // complete after 0.35 s, with the instrument still held.
        scene.Pointer.PressAt(item.Transform.Position);
        scene.Step();
        scene.RunFor(0.15f);
        Assert.InRange(tray.Skin.Color.A, 0.05f, 0.95f);
        scene.RunFor(0.2f);
        Assert.Equal(0f, tray.Skin.Color.A, 3);

        // The miss is dropped at (4, 0, 0), away from the target at (0, 3, 0). Only then does the
        // highlight return to 1; after a hit it stays at 0.
        scene.DragTipTo(item, hit ? TargetCentre : new Vector3(4f, 0f, 0f));
        scene.RunFor(0.35f);

        Assert.Equal(finalAlpha, tray.Skin.Color.A, 3);
    }

    [Fact]
    public void ActivatedTrayFinishesItsTaskAtOnceWithTheCurrentTaskIndex()
    {
        using var scene = new InteractionScene();
        var (tray, _) = TrayWithOneInstrument(scene);
        var completed = new List<int>();
        SceneParts.ListenForTasks(scene, completed.Add);

        // No frame is stepped afterwards, so the completion must be raised inside Activate, and
        // exactly once.
        tray.Activate();

        Assert.Equal(new[] { SceneParts.CurrentTaskIndex(scene) }, completed);
    }
}
