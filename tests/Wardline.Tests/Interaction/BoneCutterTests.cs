/*
 * Checks two instruments that go on working after they land: a cutter that visits the points of
 * several bones and fades them, and a cleaner that runs for a fixed time. Both tests count
 * finished subtasks, drop the instrument with DragTipTo and then step time while reading
 * positions, colours and active flags. The cutting area refers to its bones by ID only, so the IDs
 * given to the bones must match its list.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class BoneCutterTests
{
    private static readonly Vector3 Spot = new(0f, 2f, 0f);

    /// <summary>
    /// Builds a bone whose markers are children placed at world positions. The order of the
    /// arguments is the order in which the cutter is expected to visit them.
    /// </summary>
    private static CutableBoneComponent Bone(string id, params Vector3[] points)
    {
        var bone = new GameObject("Bone " + id);
        var component = bone.AddComponent<CutableBoneComponent>();
        component.ID = id;
        component.Bone = bone.AddComponent<SpriteRenderer>();
        foreach (var point in points)
        {
            var marker = new GameObject("Point", bone.Transform);
            marker.Transform.Position = point;
            component.Points.Add(marker.Transform);
        }
        return component;
    }

    [Fact]
    public void CutterSpinsItsBladesVisitsEveryPointOfEveryBoneAndFadesEachBoneAsItMovesOn()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var first = Bone("first", new Vector3(-1f, 2f, 0f), new Vector3(-1f, 3f, 0f));
        var second = Bone("second", new Vector3(1f, 2.5f, 0f));
        scene.CreateTarget<BoneCuttingAreaComponent>("BoneCuttingArea", Spot, new Vector2(2f, 2f), (t, _) => t.BoneIDs.AddRange(new[] { "first", "second" }));
        var cutter = scene.CreateInstrument<BoneCutterComponent>(new Vector3(0f, -6f, 0f), "BoneCuttingArea");
        cutter.Blade1 = new GameObject("Blade 1", cutter.Container!).AddComponent<SpriteRenderer>();
        cutter.Blade2 = new GameObject("Blade 2", cutter.Container!).AddComponent<SpriteRenderer>();

        scene.DragTipTo(cutter, Spot);
        var bladeStates = new List<bool>();
        // Each state is read before the next 0.1 s runs, so the samples lie at 0, 0.1, 0.2 and 0.3
        // s after the drop and catch the blade in alternate states.
        for (var i = 0; i < 4; i++)
        {
            bladeStates.Add(cutter.Blade1.GameObject.ActiveSelf);
            scene.RunFor(0.1f);
        }
        Assert.Equal(new[] { false, true, false, true }, bladeStates);
        Assert.NotEqual(cutter.Blade1.GameObject.ActiveSelf, cutter.Blade2.GameObject.ActiveSelf);

        var path = new List<Vector3>();
        var firstFadedBeforeTheEnd = false;
        // One tip position is stored per frame until completion, so the length of the path is also
        // the completion time in frames. The limit of 600 ends the loop if the subtask never
        // finishes.
        while (completions.Count == 0 && path.Count < 600)
        {
            scene.Step();
            path.Add(cutter.InteractionPoint!.Position);
            // The count is read again after the step, so a fade first seen in the completing frame
            // does not qualify.
            firstFadedBeforeTheEnd |= completions.Count == 0 && first.Bone!.Color.A < 0.5f;
        }
        // FindIndex gives the first frame in which the tip is within 0.02 of the point, or -1 if
        // it never gets there, which the next check rejects.
        var visits = new[] { first.Points[0], first.Points[1], second.Points[0] }
            .Select(point => path.FindIndex(tip => Vector3.Distance(tip, point.Position) < 0.02f)).ToArray();

        Assert.All(visits, frame => Assert.True(frame >= 0));
        Assert.True(visits[0] < visits[1] && visits[1] < visits[2], string.Join(", ", visits));
        // At 60 frames a second this allows 57 to 66 frames from the first point to completion.
        Assert.InRange((path.Count - visits[0]) / 60f, 0.95f, 1.1f);
        Assert.True(firstFadedBeforeTheEnd);
        // The last bone is still opaque when the subtask completes; its fade runs afterwards and
        // is over 0.6 s later.
        Assert.Equal(1f, second.Bone!.Color.A, 3);
        Assert.Equal(1, completions.Count);
        Assert.True(cutter.Blade1.GameObject.ActiveSelf);
        Assert.False(cutter.Blade2.GameObject.ActiveSelf);
        Assert.Equal(3, scene.Host.Log.Entries.Count(e => e.Message == "Point"));

        scene.RunFor(0.6f);
        Assert.Equal(0f, second.Bone.Color.A, 3);
        Assert.True(cutter.Blade1.GameObject.ActiveSelf);
    }

    [Fact]
    public void SuctionCleanerCompletesTwoSecondsAfterLandingWithoutItsTarget()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var debris = scene.CreateTarget<WoundComponent>("BurnDebris", Spot);
        var cleaner = scene.CreateInstrument<CleanerComponent>(new Vector3(0f, -6f, 0f), "BurnDebris");
        cleaner.VacuumParticle = new GameObject("Vacuum", cleaner.Container!);
        cleaner.VacuumParticle.SetActive(false);

        scene.DragTipTo(cleaner, Spot);
        scene.RunFor(0.35f);
        Assert.True(cleaner.VacuumParticle.ActiveSelf);
        // The elapsed time is now 2.25 s. A 0.3 s glide and 2 s of work end at 2.3 s, between this
        // check and the one 0.1 s later.
        scene.RunFor(1.9f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.1f);

        Assert.Equal(1, completions.Count);
        Assert.False(cleaner.VacuumParticle.ActiveSelf);
        // The target is still interactable, so the completion came from the cleaner and not from
        // using up the target.
        Assert.True(debris.IsInteractable);
    }
}
