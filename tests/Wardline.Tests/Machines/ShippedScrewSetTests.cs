/*
 * Plays through the screw step with the shipped skins: a plate, a set of screws linked to it by
 * skin ID, and one tap on each screw head. The taps go through the scene's simulated input, and
 * the test then checks where each head ended up on the plate and how often a sub-task was counted
 * as done.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;
using Wardline.Templates;
using Wardline.Tests.Interaction;

namespace Wardline.Tests.Machines;

public class ShippedScrewSetTests
{
    /// <summary>
    /// One row taps soon after set-up and the other well after it; both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.5f)]
    public void ShippedSetIsDrivenByTapsOnItsHeadsWhetherOrNotTheSetItselfIsStillPickable(float waitBeforeTapping)
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        MachinesSceneContributor.Register(skins, _ => null);
        var tray = new GameObject("Tray");
        tray.Transform.Position = new Vector3(0f, -6.6f, 0f);
        var plate = EngineObject.Instantiate(skins.GetInteractableItemSkin("ScrewPlate")!).GetComponent<ScrewInteractable>()!;
        plate.Setup(new InteractableItemSetting { SkinID = "ScrewPlate", Position = new Vector3(0f, 1.2f, 0f) });
        plate.IsInteractable = true;
        var set = EngineObject.Instantiate(skins.GetDragableItemSkin("ScrewSet")!, tray.Transform).GetComponent<ScrewsDragableComponent>()!;
        set.Setup(new DragableItemSetting { SkinID = "ScrewSet", InteractableItemID = "ScrewPlate", Position = new Vector3(0f, 0.2f, 0f) });
        set.IsInteractable = true;
        scene.RunFor(waitBeforeTapping);

        var heads = set.GetComponentsInChildren<TapableScrew>();
        // Heads and targets are paired by index below, so their counts must match first.
        Assert.Equal(plate.TargetPositions.Count, heads.Length);
        foreach (var head in heads)
        {
            scene.Input.Tap(scene.Pointer.ToScreen(head.Transform.Position));
            scene.Step(2);
        }
        // Tapping the heads must not leave the set itself held as the dragged item.
        Assert.Null(scene.Raycast.CurrentDragableItem);
        scene.RunFor(0.6f);

        // The whole set counts as one sub-task, however many screws it has.
        Assert.Equal(1, completions.Count);
        for (var i = 0; i < heads.Length; i++)
        {
            Assert.Same(plate.TargetPositions[i], heads[i].Transform.Parent);
            DragableDropTests.AssertNear(plate.TargetPositions[i].Position, heads[i].Transform.Position);
        }
    }
}
