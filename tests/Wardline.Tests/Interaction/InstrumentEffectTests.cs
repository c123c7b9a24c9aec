/*
 * Tests timed effects that follow an instrument's landing or creation: wiping stains, letting
 * drops fall, taking a temperature, waiting and looking around. Time is advanced in pieces that
 * end just before and just after an expected moment, so a test can check both that something has
 * not happened yet and that it then does. Progress is read from the log, sprite alpha, live rigid
 * bodies, active flags and the count of finished subtasks. When one of the run times changes, the
 * later ones in the same test shift with it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Utilities;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class InstrumentEffectTests
{
    private static readonly Vector3 Rest = new(0f, -6f, 0f);
    private static readonly Vector3 Spot = new(0f, 3f, 0f);

    private static SpriteRenderer AddSprite(GameObject parent, string name, float alpha = 1f)
    {
        var child = new GameObject(name);
        // With worldPositionStays false the child keeps its local position of zero and so sits
        // exactly on its parent.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Color = Color.White.WithAlpha(alpha);
        return sprite;
    }

    /// <summary>
    /// Builds a stain with its blood sprite and wiping points. The stain's position is relative to
    /// the parent and the points are relative to the stain, in the order given.
    /// </summary>
    private static BloodStainComponent AddStain(GameObject parent, string id, Vector3 local, params Vector3[] points)
    {
        var holder = new GameObject(id);
        holder.Transform.SetParent(parent.Transform, worldPositionStays: false);
        holder.Transform.LocalPosition = local;
        var stain = holder.AddComponent<BloodStainComponent>();
        stain.ID = id;
        stain.BloodStain = AddSprite(holder, "Blood");
        foreach (var point in points)
        {
            var marker = new GameObject("Point");
            marker.Transform.SetParent(holder.Transform, worldPositionStays: false);
            marker.Transform.LocalPosition = point;
            stain.Points.Add(marker.Transform);
        }
        return stain;
    }

    [Fact]
    public void BloodCleanerWipesTheStainsThatExistInTheOrderOfTheirIds()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        BloodStainComponent? a = null, c = null;
        var area = scene.CreateTarget<BloodCleaningAreaComponent>("BloodCleaningArea", Spot, new Vector2(2f, 2f), (target, body) =>
        {
            // Two of the listed IDs have no stain, and the stains are added in the order c, a. The
            // expected result a, c therefore shows that the list sets the order and that missing
            // IDs are skipped.
            target.BloodStainIDs.AddRange(new[] { "c-missing-first", "a", "b", "c" });
            c = AddStain(body, "c", new Vector3(1f, 0f, 0f), new Vector3(0f, 0.5f, 0f));
            a = AddStain(body, "a", new Vector3(-1f, 0f, 0f), new Vector3(0f, 0.5f, 0f), new Vector3(0f, -0.5f, 0f));
        });
        Assert.Equal(new[] { a, c }, area.BloodStains);

        var cleaner = scene.CreateInstrument<BloodCleanerComponet>(Rest, "BloodCleaningArea");
        scene.DragTipTo(cleaner, Spot);
        scene.RunFor(0.7f);
        // Nothing is removed in the first 0.7 s; the tip's arrival and the first removal must both
        // fall within the next nine frames.
        Assert.Equal(0, CountLog(scene, "Removing Stain"));
        var closest = float.MaxValue;
        for (var i = 0; i < 9; i++)
        {
            scene.Step();
            // The tip is measured in each frame, because it only passes the stain's centre and may
            // have moved on by the end of the loop.
            closest = Math.Min(closest, Vector3.Distance(a!.Transform.Position, cleaner.InteractionPoint!.Position));
        }

        Assert.True(closest < 1e-3f, $"The swab passed {closest} from the first stain.");
        Assert.Equal(1, CountLog(scene, "Removing Stain"));
        scene.RunFor(1f);
        Assert.Equal(0f, a!.BloodStain!.Color.A, 3);
        // The second stain must still be opaque when the first has faded, which shows that they
        // are wiped one after the other.
        Assert.Equal(1f, c!.BloodStain!.Color.A, 3);

        scene.RunFor(0.5f);
        Assert.Equal(2, CountLog(scene, "Removing Stain"));
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.55f);
        Assert.Equal(1, completions.Count);
        // The swab ends on the only point of the last stain, not back at the centre of the area.
        DragableDropTests.AssertNear(c.Points[0].Position, cleaner.InteractionPoint!.Position, 0.01f);
    }

    [Fact]
    public void DropperLetsFiveDropsFallHalfASecondApartBeforeTheTargetReacts()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var area = scene.CreateTarget<DropperAreaComponent>("DropperArea", Spot);
        var dropper = scene.CreateInstrument<DropperComponent>(Rest, "DropperArea");
        var drop = new GameObject("Drop");
        drop.Transform.SetParent(dropper.Container, worldPositionStays: false);
        drop.AddComponent<SpriteRenderer>();
        drop.AddComponent<Rigidbody2D>();
        // The authored drop stays inactive and is not counted among the falling bodies: the last
        // check finds none, although the test never destroys it.
        drop.SetActive(false);
        dropper.Drop = drop;

        scene.DragTipTo(dropper, Spot);
        scene.RunFor(0.3f);
        var fallingDrops = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // The first piece is 0.05 s longer, so the samples fall at 0.55, 1.05, 1.55 and 2.05 s
            // after landing, each just after a new drop is due at a multiple of 0.5 s.
            scene.RunFor(i == 0 ? 0.55f : 0.5f);
            fallingDrops.Add(scene.Host.FindObjectsOfType<Rigidbody2D>().Length);
        }
        scene.RunFor(0.4f);
        // At 2.45 s the fifth drop is not yet due, so the target must not have reacted; at 2.55 s
        // it must have.
        Assert.True(area.IsInteractable);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.1f);
        fallingDrops.Add(scene.Host.FindObjectsOfType<Rigidbody2D>().Length);
        Assert.False(area.IsInteractable);
        Assert.Equal(1, completions.Count);

        // A drop lives as long as its 1 s fade, so at most two are falling at once.
        Assert.Equal(new[] { 1, 2, 2, 2, 2 }, fallingDrops);
        // Waiting 1.2 s outlasts the 1 s fade of the last drop, so no falling body may remain.
        scene.RunFor(1.2f);
        Assert.Empty(scene.Host.FindObjectsOfType<Rigidbody2D>());
    }

    [Fact]
    public void ThermometerEndsItsReadingAtNinetyEightDegrees()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        scene.CreateTarget<ThermometerAreaComponent>("ThermometerArea", Spot);
        var thermometer = scene.CreateInstrument<ThermometerComponent>(Rest, "ThermometerArea");
        var display = new GameObject("Display");
        display.Transform.SetParent(thermometer.Container, worldPositionStays: false);
        thermometer.TextTemperature = SceneParts.AddText(display);
        // Hidden at the start, so that finding it active after the landing is the thermometer's
        // doing.
        display.SetActive(false);
        thermometer.DisplayObect = display;

        scene.DragTipTo(thermometer, Spot);
        scene.RunFor(0.4f);
        Assert.True(display.ActiveSelf);

        scene.RunFor(3f);
        // The text keeps the final reading although the display is hidden again, so it can still
        // be read here.
        Assert.Equal("98°", thermometer.TextTemperature.GetText());
        Assert.False(display.ActiveSelf);
        Assert.Equal(1, completions.Count);
    }

    [Fact]
    public void NothingInstrumentCompletesTwoSecondsAfterItIsCreated()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        // No target is created and nothing is dropped, so only the instrument's own timer can
        // complete the subtask: not yet at 1.95 s, done by 2.05 s.
        scene.CreateInstrument<DragableNothingComponent>(Rest, "RestArea");

        scene.RunFor(1.95f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.1f);
        Assert.Equal(1, completions.Count);
    }

    [Fact]
    public void MagnifyingGlassLooksAroundForFourSecondsWithoutItsTargetCallingBack()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var wound = scene.CreateTarget<WoundComponent>("Wound", Spot);
        var glass = scene.CreateInstrument<MagnifyingGlassComponent>(Rest, "Wound");

        scene.DragTipTo(glass, Spot);
        // The 0.3 s landing and 4 s of looking around end at 4.3 s, between the check at 4.2 s and
        // the one at 4.35 s.
        scene.RunFor(0.3f + 3.9f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.15f);

        Assert.Equal(1, completions.Count);
        // The wound is still interactable, so the glass completed the subtask without using its
        // target.
        Assert.True(wound.IsInteractable);
        // The container must be back at its local origin, so looking around leaves no lasting
        // shift.
        DragableDropTests.AssertNear(Vector3.Zero, glass.Container!.LocalPosition, 0.01f);
    }

    /// <summary>
    /// Counts exact matches in the whole log of the scene, so the expected numbers add up over a
    /// test: 0, then 1, then 2 removals.
    /// </summary>
    private static int CountLog(InteractionScene scene, string line) =>
        scene.Host.Log.Entries.Count(e => e.Message == line);
}
