/*
 * Checks targets whose effect reaches beyond the drop itself: a clip that keeps a skin open until
 * a remover closes it, and a vein handed over to forceps while earlier targets are cleared. The
 * first test is one sequence on a single skin, because the remover needs the clip that the clipper
 * left there. The second starts its target directly through Interact, after the forceps and five
 * other targets have been created.
 */
using System.Numerics;
using Engine.Core;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class ClipAndVeinTests
{
    private static readonly Vector3 Spot = new(0f, 2f, 0f);

    [Fact]
    public void ClipperOpensTheSkinLeavesAClipAndTheRemoverClosesItAgain()
    {
        using var scene = new InteractionScene();
        var completions = SceneParts.CountSubTasks(scene);
        var skin = scene.CreateTarget<ClippedSkinComponent>("ClippedSkin", Spot, new Vector2(2f, 1f), (target, body) =>
        {
            target.ClippedSkinMask = new GameObject("Mask", body.Transform).Transform;
            // The mask is turned by 30 degrees so that the clipper can be seen to take over this
            // angle once it has landed.
            target.ClippedSkinMask.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        });
        Assert.Equal(0f, skin.ClippedSkinMask!.LocalScale.X);
        var clipper = scene.CreateInstrument<ClipperComponent>(new Vector3(0f, -6f, 0f), "ClippedSkin");
        clipper.MainSkin = new GameObject("Clip", clipper.Container!);

        scene.DragTipTo(clipper, Spot);
        scene.RunFor(0.3f + 0.5f + 0.05f);
        Assert.Equal(30f, clipper.Container!.LocalEulerAngles.Z, 1);
        Assert.True(skin.IsInteractable);
        // This brings the total to 1.75 s, when the subtask must still be open; it has to be
        // finished by 1.9 s.
        scene.RunFor(0.9f);
        Assert.Equal(0, completions.Count);
        scene.RunFor(0.15f);

        Assert.Equal(1, completions.Count);
        Assert.Equal(1f, skin.ClippedSkinMask.LocalScale.X, 3);
        Assert.NotNull(skin.Clipper);
        Assert.Same(skin.Transform, skin.Clipper!.Transform.Parent);
        // The instrument's own container is hidden, and what remains visible is the clip now
        // parented to the skin.
        Assert.False(clipper.Container.GameObject.ActiveSelf);

        var remover = scene.CreateTarget<ClipperRemoverArea>("ClipperRemover", Spot);
        var removed = 0;
        remover.Interact(() => removed++);
        scene.RunFor(1.05f);

        Assert.Equal(1, removed);
        Assert.Equal(0f, skin.ClippedSkinMask.LocalScale.X, 3);
        Assert.False(skin.Clipper.ActiveSelf);
    }

    [Fact]
    public void DetachedVeinGoesToTheForcepsAndTheLastFiveTargetsAreCleared()
    {
        using var scene = new InteractionScene();
        var earlier = Enumerable.Range(0, 5).Select(i => scene.CreateTarget<ImmediateTarget>("Part" + i, new Vector3(i, 3f, 0f))).ToArray();
        var forceps = scene.CreateInstrument<ForcepsComponent>(new Vector3(0f, -6f, 0f), "DettachedVein");
        // Switched off here so that finding it on again can only be the result of the target's
        // Interact.
        forceps.IsInteractable = false;
        GameObject? vein = null;
        var target = scene.CreateTarget<DettachedVeinComponent>("DettachedVein", Spot, author: (t, body) => t.DettachedVein = vein = new GameObject("Vein", body.Transform));
        var calls = 0;

        target.Interact(() => calls++);
        scene.Step();

        Assert.Equal(1, calls);
        Assert.Same(forceps.Transform, vein!.Transform.Parent);
        Assert.True(vein.IsAlive());
        Assert.True(forceps.IsInteractable);
        Assert.False(target.IsAlive());
        // Six targets were registered, the five parts and then the vein's own target. Clearing the
        // last five removes that target and Part1 to Part4, which leaves only Part0.
        Assert.Equal(new[] { true, false, false, false, false }, earlier.Select(t => t.IsAlive()));
    }
}
