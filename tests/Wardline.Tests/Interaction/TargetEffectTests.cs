/*
 * Checks what targets do once an instrument is dropped on them or Interact is called. The table
 * test makes one target by name, drags a CountingInstrument onto it and follows both the alpha of
 * its effect picture and the number of completions. The other two tests call Interact directly
 * with a counting callback, one for the lungs' scaling and one for the bones an area gathers.
 * Elapsed scene time is what separates an early callback from a late one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Wardline.Components;

namespace Wardline.Tests.Interaction;

public class TargetEffectTests
{
    private static readonly Vector3 Spot = new(0f, 2f, 0f);

    /// <summary>Makes the named target with its effect picture at its starting alpha.</summary>
    private static (BaseInteractableComponent Target, SpriteRenderer Picture) Make(InteractionScene scene, string kind)
    {
        // Filled by the local function below when the author callback of the chosen arm runs, so
        // the caller gets the very picture the target holds.
        SpriteRenderer? picture = null;
        SpriteRenderer Picture(GameObject body, float alpha)
        {
            picture = new GameObject("Effect", body.Transform).AddComponent<SpriteRenderer>();
            picture.Color = Color.White.WithAlpha(alpha);
            return picture;
        }
        // The kind selects the component and also names the target; the instrument is later
        // created with the same string so that the two match. RemoveBone is the one arm that
        // starts at alpha 1, since its picture fades out instead of in.
        BaseInteractableComponent target = kind switch
        {
            "HeartVein" => scene.CreateTarget<HeartVeinComponent>(kind, Spot, author: (t, b) => t.Vein = Picture(b, 0f)),
            "RingArea" => scene.CreateTarget<RingAreaComponent>(kind, Spot, author: (t, b) => t.Ring = Picture(b, 0f)),
            "PiercingArea" => scene.CreateTarget<PiercingAreaComponent>(kind, Spot, author: (t, b) => t.RednessSpot = Picture(b, 0f)),
            "InjectionMark" => scene.CreateTarget<InjectionMarkComponent>(kind, Spot, author: (t, b) => t.RednessSpot = Picture(b, 0f)),
            "SterileArea" => scene.CreateTarget<SterileAreaComponent>(kind, Spot, author: (t, b) => t.SterileSkin = Picture(b, 0f)),
            "OintmentArea" => scene.CreateTarget<OintmentAreaComponent>(kind, Spot, author: (t, b) => t.Ointment = Picture(b, 0f)),
            "BoneHolder" => scene.CreateTarget<BoneHolderComponent>(kind, Spot, author: (t, b) => t.Bone = Picture(b, 0f)),
            "RemoveBone" => scene.CreateTarget<RemoveBoneComponent>(kind, Spot, author: (t, b) => t.Bone = Picture(b, 1f)),
            "AppliedBandage" => scene.CreateTarget<AppliedBandageComponent>(kind, Spot, author: (t, b) => t.SkinBandage = Picture(b, 0f)),
            "CottonArea" => scene.CreateTarget<CottonAreaComponent>(kind, Spot, author: (t, b) => t.SkinCotton = Picture(b, 0f)),
            "PlastArea" => scene.CreateTarget<PlastAreaComponent>(kind, Spot, author: (t, b) => t.SkinPlast = Picture(b, 0f)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such target in this table."),
        };
        // The picture is set by now because every arm's author callback calls Picture, and an
        // unknown kind has already thrown.
        return (target, picture!);
    }

    /// <summary>
    /// The columns are the target name, the alpha at the end, the length of the fade in seconds,
    /// and whether the completion comes as soon as the instrument lands (true) or only when the
    /// fade ends (false).
    /// </summary>
    [Theory]
    [InlineData("HeartVein", 1f, 0.5f, false)]
    [InlineData("RingArea", 1f, 0.5f, false)]
    [InlineData("PiercingArea", 1f, 0.5f, false)]
    [InlineData("InjectionMark", 1f, 0.5f, false)]
    [InlineData("SterileArea", 1f, 0.5f, false)]
    [InlineData("OintmentArea", 1f, 1f, false)]
    [InlineData("BoneHolder", 1f, 1f, true)]
    [InlineData("RemoveBone", 0f, 0.3f, true)]
    [InlineData("AppliedBandage", 1f, 1f, true)]
    [InlineData("CottonArea", 1f, 1f, true)]
    [InlineData("PlastArea", 1f, 0.5f, true)]
    public void TargetFadesItsPictureAndCompletesTheSubTaskAtOnceOrWhenTheFadeEnds(string kind, float alpha, float seconds, bool callsBackAtOnce)
    {
        using var scene = new InteractionScene();
        var (target, picture) = Make(scene, kind);
        var item = scene.CreateInstrument<CountingInstrument>(new Vector3(0f, -6f, 0f), kind);
        var startAlpha = picture.Color.A;

        scene.DragTipTo(item, Spot);
        // The glide to the target has to finish before the target is used; the extra 0.02 s steps
        // just past that moment, when a target that calls back at once must already have counted
        // one completion.
        scene.RunFor(BaseDragableComponent.GlideDuration + 0.02f);
        Assert.False(target.IsInteractable);
        Assert.Equal(callsBackAtOnce ? 1 : 0, item.Completions);
        // Stops about 0.1 s before the fade ends. With a 0.5 s fade that is 0.02 + 0.38 = 0.40 s
        // after the glide, and the last wait of 0.15 s brings it to 0.55 s, just past the end.
        scene.RunFor(seconds - 0.12f);
        // The alpha must lie strictly between its two ends, which proves a gradual fade and not a
        // jump. Min and Max let the same check serve the picture that goes from 1 down to 0.
        Assert.InRange(picture.Color.A, Math.Min(startAlpha, alpha) + 0.001f, Math.Max(startAlpha, alpha) - 0.001f);
        Assert.Equal(callsBackAtOnce ? 1 : 0, item.Completions);
        scene.RunFor(0.15f);

        Assert.Equal(alpha, picture.Color.A, 3);
        // One completion in total for both kinds, so a target that called back early must not do
        // so again when its fade ends.
        Assert.Equal(1, item.Completions);
    }

    [Fact]
    public void LungsBreatheTwiceAndCallBackBackAtTheirOwnSize()
    {
        using var scene = new InteractionScene();
        var lungs = scene.CreateTarget<LungComponent>("Lung", Spot, author: (t, b) => t.LungContainer = b.Transform);
        var calls = 0;

        lungs.Interact(() => calls++);
        // The scale is 1.1 at 0.3 s, the top of the first breath. No callback may come by 1.15 s
        // but one must by 1.25 s, which fits two breaths of 0.6 s each, 1.2 s in all.
        scene.RunFor(0.3f);
        Assert.Equal(1.1f, lungs.LungContainer!.LocalScale.X, 2);
        scene.RunFor(0.85f);
        Assert.Equal(0, calls);
        scene.RunFor(0.1f);

        Assert.Equal(1, calls);
        DragableDropTests.AssertNear(Vector3.One, lungs.LungContainer.LocalScale);
    }

    [Fact]
    public void BoneCuttingAreaCollectsTheLiveBonesInTheOrderOfItsIds()
    {
        using var scene = new InteractionScene();
        CutableBoneComponent Bone(string id, bool live)
        {
            var bone = new GameObject("Bone " + id);
            bone.SetActive(live);
            var component = bone.AddComponent<CutableBoneComponent>();
            component.ID = id;
            return component;
        }
        // The bones are made in the order b, c, a while the area lists a, c, b. The expected
        // result a, b therefore shows that the order comes from BoneIDs and not from creation, and
        // that the inactive c is left out.
        var b = Bone("b", true);
        Bone("c", false);
        var a = Bone("a", true);
        var area = scene.CreateTarget<BoneCuttingAreaComponent>("BoneCuttingArea", Spot, author: (t, _) => t.BoneIDs.AddRange(new[] { "a", "c", "b" }));
        var calls = 0;

        // No frame is stepped after this call, so the bones, the log entry and the callback must
        // all be there when Interact returns.
        area.Interact(() => calls++);

        Assert.Equal(new[] { a, b }, area.Bones);
        Assert.Contains(scene.Host.Log.Entries, e => e.Message == "Total Bones : 2");
        Assert.Equal(1, calls);
    }
}
