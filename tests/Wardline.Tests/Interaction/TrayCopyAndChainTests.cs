/*
 * Covers instruments that come as several copies under one parent, of which one shows at a time.
 * Both tests create the copies under a holder, drop one on a target and check that the completion
 * is counted and the next copy takes over. Plasters are used up in turn, while hand pointers are
 * linked to each other through mNextDragable. Targets of the same name are switched on and off so
 * that it is known where each drop lands.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Tests.Interaction;

public class TrayCopyAndChainTests
{
    private static GameObject Holder(string name)
    {
        var holder = new GameObject(name);
        holder.Transform.Position = new Vector3(0f, -6f, 0f);
        return holder;
    }

    [Fact]
    public void OfThreePlastersOnlyOneShowsAndEachUseShowsTheNextUnusedCopy()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var tray = Holder("Tray");
        var trayComponent = tray.AddComponent<TrayComponent>();
        DependencyManager.Instance!.GameFlowController!.ContainerComponents.Add(trayComponent);
        var spots = new[] { new Vector3(-2f, 3f, 0f), new Vector3(0f, 3f, 0f), new Vector3(2f, 3f, 0f) };
        var areas = spots.Select((spot, i) => scene.CreateTarget<PlastAreaComponent>("PlastArea", spot, author: (area, body) =>
        {
            area.LocalEulars.AddRange(new[] { new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 20f), new Vector3(0f, 0f, 30f) });
        })).ToArray();
        var plasters = Enumerable.Range(0, 3).Select(_ => scene.CreateInstrument<PlastComponent>(Vector3.Zero, "PlastArea", Vector3.Zero, tray.Transform)).ToArray();
        // Creating the copies under one tray is enough to hide all but the first; nothing has been
        // used yet.
        Assert.Equal(new[] { true, false, false }, plasters.Select(p => p.GameObject.ActiveSelf));

        for (var i = 0; i < 3; i++)
        {
            // All three areas share one name, so the two others are switched off and this round's
            // plaster can only land on its own area.
            foreach (var area in areas)
            {
                area.IsInteractable = false;
            }
            areas[i].IsInteractable = true;
            scene.DragTipTo(plasters[i], spots[i]);
            scene.RunFor(0.3f + 0.35f);

            Assert.Equal(i + 1, completions.Count);
            Assert.True(plasters[i].IsUsed);
            // Copy i + 1 must be the visible one. After the first use that gives false, true,
            // false; after the third no index matches, so all three are hidden.
            Assert.Equal(Enumerable.Range(0, 3).Select(j => j == i + 1), plasters.Select(p => p.GameObject.ActiveSelf));
        }
        // The first plaster on the first area turns that area to the first listed angle, 10
        // degrees.
        Assert.Equal(10f, areas[0].Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void HandPointersFormAChainInWhichOnlyTheFirstShows()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var holder = Holder("Hands");
        var spots = new[] { new Vector3(-1.5f, 2f, 0f), new Vector3(1.5f, 2f, 0f) };
        var targets = spots.Select(spot => scene.CreateTarget<AssessAreaComponent>("AssessArea", spot)).ToArray();
        var hands = new[]
        {
            scene.CreateInstrument<HandPointerComponent>(new Vector3(-1f, 0f, 0f), "AssessArea", parent: holder.Transform),
            scene.CreateInstrument<HandPointerComponent>(new Vector3(1f, 0f, 0f), "AssessArea", parent: holder.Transform),
        };
        // The test sets no link itself: it must arise from creating both hands under the same
        // holder.
        Assert.Same(hands[1], hands[0].mNextDragable);
        Assert.Equal(new[] { true, false }, hands.Select(h => h.GameObject.ActiveSelf));

        // Leaves the first target as the only one that can take the drop.
        targets[1].IsInteractable = false;
        scene.DragTipTo(hands[0], spots[0]);
        // The completion is bracketed: none at 0.55 s after the drop, one at 0.65 s.
        scene.RunFor(0.3f + 0.25f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.1f);

        Assert.Equal(1, completions.Count);
        Assert.Equal(new[] { false, true }, hands.Select(h => h.GameObject.ActiveSelf));
        // The used hand is hidden but also back at its starting place. The comparison is in local
        // space because the holder itself sits at (0, -6, 0).
        DragableDropTests.AssertNear(new Vector3(-1f, 0f, 0f), hands[0].Transform.LocalPosition);
    }
}
