/*
 * Checks how sprite masks show or hide sprites, in two ways: by asking the recorder which source
 * is visible at a screen point, and by inspecting the recorded commands. Each test places sprites
 * and masks in a DrawingScene, steps once so that a frame is recorded, and then probes world
 * points converted by ScreenOf. Masked quads refer by id to a mask definition that has to come
 * earlier in the command list.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaskTests
{
    /// <summary>
    /// Unless given a sprite, the mask is a one-unit square, so it covers half a unit to each side
    /// of its position.
    /// </summary>
    private static SpriteMask AddMask(DrawingScene scene, Vector3 position, Sprite? sprite = null)
    {
        var go = new GameObject("mask");
        go.Transform.Position = position;
        var mask = go.AddComponent<SpriteMask>();
        mask.Sprite = sprite ?? DrawingScene.UnitSprite("mask");
        return mask;
    }

    [Theory]
    [InlineData(SpriteMaskInteraction.None, true, true)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, false)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, true)]
    public void MaskInteractionDecidesWhereASpriteShows(SpriteMaskInteraction interaction, bool shownInsideMask, bool shownOutsideMask)
    {
        using var scene = new DrawingScene();
        // 400 by 100 pixels at 100 a unit spans x from -2 to 2. The mask at -1 covers -1.5 to
        // -0.5, so the probe at -1 is inside it and the one at 1 is outside, both on the sprite.
        var wide = Sprite.Create(Texture.Solid("wide", 400, 100, Color.Red), new Vector2(0.5f, 0.5f), 100f);
        var sprite = scene.AddSprite("skin", Vector3.Zero, wide);
        sprite.MaskInteraction = interaction;
        AddMask(scene, new Vector3(-1, 0, 0));
        scene.Step();

        Assert.Equal(shownInsideMask, scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(-1, 0, 0))) == sprite);
        Assert.Equal(shownOutsideMask, scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(1, 0, 0))) == sprite);
    }

    [Fact]
    public void MaskedQuadNamesAMaskWhoseShapeIsDrawnBeforeIt()
    {
        using var scene = new DrawingScene();
        var sprite = scene.AddSprite("skin", Vector3.Zero);
        sprite.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // The mask stands clear of the sprite on purpose: the quad must still be recorded and name
        // its mask, even though the two do not overlap.
        var mask = AddMask(scene, new Vector3(3, 0, 0));
        mask.AlphaCutoff = 0.4f;
        scene.Step();

        var commands = scene.LastFrame.Commands.ToArray();
        var quadIndex = scene.Recorder.DrawIndexOf(sprite);
        var quad = commands[quadIndex];
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, quad.MaskInteraction);
        var begin = Array.FindIndex(commands, c => c.Kind == DrawCommandKind.MaskBegin && c.MaskId == quad.MaskId);
        // FindIndex gives -1 when nothing matches, which the lower bound of 0 rejects; the upper
        // bound requires the definition to come before the quad.
        Assert.InRange(begin, 0, quadIndex - 1);
        // A definition with one mask is three commands in a row: begin, the mask's shape with its
        // cutoff, end. DrawIndexOf does not count the shape as drawing, hence the -1 below.
        Assert.Same(mask, commands[begin + 1].Source);
        Assert.Equal(0.4f, commands[begin + 1].AlphaCutoff);
        Assert.Equal(DrawCommandKind.MaskEnd, commands[begin + 2].Kind);
        // The mask itself never draws on screen.
        Assert.Equal(-1, scene.Recorder.DrawIndexOf(mask));
    }

    [Fact]
    public void TransparentTexelsOfTheMaskDoNotReveal()
    {
        using var scene = new DrawingScene();
        // The sprite is three units wide and lies under both probes, so an empty result at x =
        // 0.25 can only come from the mask's transparent half.
        var sprite = scene.AddSprite("skin", Vector3.Zero, Sprite.Create(Texture.Solid("big", 300, 300, Color.Red), new Vector2(0.5f, 0.5f), 100f));
        sprite.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // 4 px texture at 4 px a unit: one unit square, its left half opaque.
        AddMask(scene, Vector3.Zero, Sprite.Create(DrawingScene.HalfTransparent(), new Vector2(0.5f, 0.5f), 4f));
        scene.Step();

        Assert.Same(sprite, scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(-0.25f, 0, 0))));
        Assert.Null(scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(0.25f, 0, 0))));
    }

    [Fact]
    public void VisibleInsideWithNoMaskShowsNothingAndOutsideShowsEverything()
    {
        using var scene = new DrawingScene();
        var inside = scene.AddSprite("inside", Vector3.Zero);
        inside.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var outside = scene.AddSprite("outside", new Vector3(2, 0, 0));
        outside.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        scene.Step();

        // With no mask there is no inside, so the sprite gets no command at all, while the outside
        // sprite becomes an ordinary unmasked quad.
        Assert.Equal(-1, scene.Recorder.DrawIndexOf(inside));
        Assert.Equal(SpriteMaskInteraction.None, scene.Recorder.CommandsOf(outside).Single().MaskInteraction);
    }

    /// <summary>
    /// The back order is exclusive and the front inclusive: with 0 and 10, a sprite at 0 is not
    /// masked but one at 10 is, and -1 and 11 fall outside the range.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void CustomRangeMasksOnlyRenderersAfterTheBackAndUpToTheFront(int sortingOrder, bool masked)
    {
        using var scene = new DrawingScene();
        var sprite = scene.AddSprite("skin", new Vector3(2, 0, 0), order: sortingOrder);
        sprite.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        var mask = AddMask(scene, new Vector3(2, 0, 0));
        mask.IsCustomRangeActive = true;
        mask.BackSortingOrder = 0;
        mask.FrontSortingOrder = 10;
        scene.Step();

        // Outside-the-mask sprites under the mask are hidden exactly when the mask applies to them.
        Assert.Equal(!masked, scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(2, 0, 0))) == sprite);
    }

    [Fact]
    public void SpritesSharingMasksShareOneMaskDefinition()
    {
        using var scene = new DrawingScene();
        var wide = Sprite.Create(Texture.Solid("wide", 400, 100, Color.Red), new Vector2(0.5f, 0.5f), 100f);
        for (var i = 0; i < 3; i++)
        {
            scene.AddSprite($"s{i}", Vector3.Zero, wide, order: i).MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        }
        AddMask(scene, Vector3.Zero);
        AddMask(scene, new Vector3(1, 0, 0));
        scene.Step();

        var commands = scene.LastFrame.Commands.ToArray();
        // Three sprites need the same two masks, so the frame holds one definition containing two
        // shapes instead of three definitions.
        Assert.Single(commands, c => c.Kind == DrawCommandKind.MaskBegin);
        Assert.Equal(2, commands.Count(c => c.Kind == DrawCommandKind.Quad && c.Source is SpriteMask));
        // Inside either mask counts as inside.
        Assert.NotNull(scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(1.3f, 0, 0))));
        // The masks together cover x from -0.5 to 1.5. The probe at 1.3 lies only in the second
        // mask, and -0.7 lies in neither, though the sprites reach from -2 to 2.
        Assert.Null(scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(-0.7f, 0, 0))));
    }
}
