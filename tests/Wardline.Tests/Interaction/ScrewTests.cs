/*
 * Checks that a set of screws is placed by tapping the heads one at a time, not by dragging the
 * set. The test builds a plate with three place markers and a set with three tappable heads, then
 * confirms that a press on the set picks nothing. It taps the heads in order and expects one
 * completion after the last has arrived.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class ScrewTests
{
    [Fact]
    public void ScrewSetIsDrivenByTappingEachHeadAndCompletesWhenTheLastArrives()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var places = new[] { new Vector3(-1f, 2f, 0f), new Vector3(0f, 2.5f, 0f), new Vector3(1f, 2f, 0f) };
        var plate = scene.CreateTarget<ScrewInteractable>("ScrewPlate", new Vector3(0f, 2f, 0f), new Vector2(3f, 1f), (target, body) =>
        {
            foreach (var place in places)
            {
                var marker = new GameObject("Place", body.Transform);
                // Places are world points, so the plate's position is subtracted: (-1, 2) becomes
                // (-1, 0) locally.
                marker.Transform.LocalPosition = place - new Vector3(0f, 2f, 0f);
                target.TargetPositions.Add(marker.Transform);
            }
        });
        var set = scene.CreateInstrument<ScrewsDragableComponent>(new Vector3(0f, -6f, 0f), "ScrewPlate");
        var heads = new List<TapableScrew>();
        for (var i = 0; i < 3; i++)
        {
            var head = new GameObject("Screw " + i, set.Container!);
            // Heads stand 1.5 apart with a radius of 0.3, so a tap can hit only one.
            head.Transform.Position = new Vector3(-1.5f + 1.5f * i, -5f, 0f);
            head.AddComponent<SphereCollider>().Radius = 0.3f;
            heads.Add(head.AddComponent<TapableScrew>());
        }
        scene.RunFor(2.1f);
        // CreateInstrument had switched interaction on, so the set itself must have turned it off
        // by now.
        Assert.False(set.IsInteractable);

        scene.Pointer.PressAt(set.Transform.Position);
        scene.Step();
        scene.Pointer.Release();
        scene.Step();
        Assert.Null(scene.Raycast.CurrentDragableItem);
        DragableDropTests.AssertNear(new Vector3(0f, -6f, 0f), set.Transform.Position);

        foreach (var head in heads)
        {
            scene.Input.Tap(scene.Pointer.ToScreen(head.Transform.Position));
            scene.Step(2);
        }
        // Three taps take six frames, about 0.1 seconds, so the screws are still on their way.
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.5f);

        Assert.Equal(1, completions.Count);
        for (var i = 0; i < 3; i++)
        {
            // Tapping in list order pairs head and place by index, and each screw becomes a child
            // of its marker.
            Assert.Same(plate.TargetPositions[i], heads[i].Transform.Parent);
            DragableDropTests.AssertNear(places[i], heads[i].Transform.Position);
        }
    }
}
