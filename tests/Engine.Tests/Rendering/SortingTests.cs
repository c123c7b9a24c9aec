/*
 * Checks which sprites are drawn, in what order and where their corners fall. Each test sets up
 * renderers in a DrawingScene, steps it, and reads the recorder, where DrawIndexOf gives a
 * source's place in the drawing order, or -1 if it was not drawn. A smaller index is drawn earlier
 * and so lies further back. Tests that change the scene between frames step again before checking,
 * because a recorded frame does not follow later changes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SortingTests
{
    /// <summary>
    /// The layer outranks the order, so Foreground at -100 still draws after Gameplay at 100. With
    /// layer and order equal, distance decides: the camera looks along +Z from z = -10, so z = 5 is
    /// farthest and draws first, then 0, then -5. A full tie keeps creation order.
    /// </summary>
    public static TheoryData<string, string[]> Orders => new()
    {
        // name:layer:order:z, listed in creation order; expected drawing order.
        { "A:Default:0:0 B:Default:1:0 C:Default:-1:0", new[] { "C", "A", "B" } },
        { "A:UI:0:0 B:Background:5:0 C:Gameplay:-3:0", new[] { "B", "C", "A" } },
        { "A:Default:0:0 B:Default:0:5 C:Default:0:-5", new[] { "B", "A", "C" } },
        { "A:Default:2:0 B:Default:2:0 C:Default:2:0", new[] { "A", "B", "C" } },
        { "A:Foreground:-100:9 B:Gameplay:100:-9", new[] { "B", "A" } },
        { "A:Default:-5:0 B:Background:50:0", new[] { "B", "A" } },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void WorldSpritesDrawBySortingLayerThenOrderThenDistanceThenCreation(string layout, string[] expected)
    {
        using var scene = new DrawingScene();
        var renderers = new List<SpriteRenderer>();
        foreach (var entry in layout.Split(' '))
        {
            var parts = entry.Split(':');
            renderers.Add(scene.AddSprite(parts[0], new Vector3(0, 0, float.Parse(parts[3])), order: int.Parse(parts[2]), layer: parts[1]));
        }
        scene.Step();

        var drawn = renderers.OrderBy(r => scene.Recorder.DrawIndexOf(r)).Select(r => r.Name).ToArray();
        Assert.Equal(expected, drawn);
    }

    [Theory]
    [InlineData("one moved")]
    [InlineData("all reversed")]
    [InlineData("some removed, some added")]
    public void OrderStaysRightAsSortingOrdersChangeFromFrameToFrame(string change)
    {
        using var scene = new DrawingScene();
        // The 120 sprites start with orders 0 to 119, and the first frame is drawn with them
        // before anything changes, so the next frame has to deal with the change.
        var renderers = Enumerable.Range(0, 120).Select(i => scene.AddSprite($"s{i}", Vector3.Zero, order: i)).ToList();
        scene.Step();
        switch (change)
        {
            case "one moved":
                // 1000 lies above all other orders and -1 below them, so one sprite moves to the
                // very end and the other to the very front.
                renderers[5].SortingOrder = 1000;
                renderers[90].SortingOrder = -1;
                break;
            case "all reversed":
                renderers.ForEach(r => r.SortingOrder = -r.SortingOrder);
                break;
            default:
                renderers[3].Enabled = false;
                EngineObject.Destroy(renderers[50].GameObject);
                // This sprite shares order 60 with s60 and was created later, so it must draw
                // right after it.
                renderers.Add(scene.AddSprite("late", Vector3.Zero, order: 60));
                scene.Step();
                break;
        }
        scene.Step();

        // The cast fails on a command whose source is not a sprite renderer, and comparing full
        // lists also catches sprites drawn twice or left out.
        var drawn = scene.LastFrame.Commands.ToArray().Select(c => (SpriteRenderer)c.Source!).ToList();
        // OrderBy is stable and the list is in creation order, so ties come out as the drawing
        // rule demands. The filter drops the disabled and the destroyed sprite.
        var expected = renderers.Where(r => r.IsActiveAndEnabled).OrderBy(r => r.SortingOrder).ToList();
        Assert.Equal(expected.Select(r => r.Name), drawn.Select(r => r.Name));
    }

    [Fact]
    public void ReorderingSortingLayersChangesDrawingOrderButKeepsIds()
    {
        using var scene = new DrawingScene();
        var back = scene.AddSprite("back", Vector3.Zero, layer: "Background");
        var front = scene.AddSprite("front", Vector3.Zero, layer: "Foreground");
        var backId = back.SortingLayerID;

        // After this call Foreground lies behind Background, so the sprite named front is drawn
        // first. A renderer's layer id and name must survive the move.
        scene.Host.Graphics.SortingLayers.SetOrder("Foreground", "Background");
        scene.Step();

        Assert.True(scene.Recorder.DrawIndexOf(front) < scene.Recorder.DrawIndexOf(back));
        Assert.Equal(backId, back.SortingLayerID);
        Assert.Equal("Background", back.SortingLayerName);
    }

    [Fact]
    public void UnknownSortingLayerIsRefusedByName()
    {
        using var scene = new DrawingScene();
        var renderer = scene.AddSprite("r", Vector3.Zero);

        // The misspelling is deliberate. The assignment itself must throw, and the message must
        // quote the unknown name so that the mistake can be found.
        var error = Assert.Throws<ArgumentException>(() => renderer.SortingLayerName = "Gamplay");
        Assert.Contains("Gamplay", error.Message);
    }

    [Fact]
    public void OnlyEnabledRenderersOnActiveSceneObjectsAreDrawn()
    {
        using var scene = new DrawingScene();
        var shown = scene.AddSprite("shown", Vector3.Zero);
        var disabled = scene.AddSprite("disabled", Vector3.Zero);
        disabled.Enabled = false;
        var inactive = scene.AddSprite("inactive", Vector3.Zero);
        inactive.GameObject.SetActive(false);
        var parent = new GameObject("parent");
        var child = scene.AddSprite("child", Vector3.Zero);
        // The child is created active and only then put under a parent that is switched off, so
        // what hides it is the parent's state and not its own.
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        // Objects under a template are not part of the scene, so the sprite moved there must not
        // be drawn although it is enabled.
        var template = GameObject.CreateTemplate("template");
        var inTemplate = scene.AddSprite("inTemplate", Vector3.Zero);
        inTemplate.Transform.SetParent(template.Transform);
        var destroyed = scene.AddSprite("destroyed", Vector3.Zero);
        EngineObject.Destroy(destroyed.GameObject);
        scene.Step();
        scene.Step();

        Assert.True(scene.Recorder.DrawIndexOf(shown) >= 0);
        foreach (var hidden in new[] { disabled, inactive, child, inTemplate, destroyed })
        {
            Assert.Equal(-1, scene.Recorder.DrawIndexOf(hidden));
        }

        // Being hidden is not final: enabling the renderer or activating the parent brings the
        // sprite back in the next frame.
        disabled.Enabled = true;
        parent.SetActive(true);
        scene.Step();
        Assert.True(scene.Recorder.DrawIndexOf(disabled) >= 0);
        Assert.True(scene.Recorder.DrawIndexOf(child) >= 0);
    }

    [Fact]
    public void FullyTransparentSpritesAreLeftOut()
    {
        using var scene = new DrawingScene();
        var faded = scene.AddSprite("faded", Vector3.Zero);
        faded.Color = Color.White.WithAlpha(0f);
        scene.Step();

        // A sprite with zero alpha gets no command at all, rather than an invisible quad.
        Assert.Equal(-1, scene.Recorder.DrawIndexOf(faded));
    }

    [Fact]
    public void CopiedRendererIsDrawnAlongsideItsTemplateCopySource()
    {
        using var scene = new DrawingScene();
        var original = scene.AddSprite("original", Vector3.Zero, order: 3);
        var copy = EngineObject.Instantiate(original.GameObject).GetComponent<SpriteRenderer>()!;
        // The source is destroyed after copying, so the copy must be drawn on its own account and
        // keep the sorting order of 3 it was cloned with.
        EngineObject.Destroy(original.GameObject);
        scene.Step();
        scene.Step();

        Assert.Equal(-1, scene.Recorder.DrawIndexOf(original));
        Assert.True(scene.Recorder.DrawIndexOf(copy) >= 0);
        Assert.Equal(3, scene.Recorder.CommandsOf(copy).Single().SortingOrder);
    }

    /// <summary>
    /// The unit square is scaled by 2 and centred on (2, 1), so it covers x from 1 to 3 and y from
    /// 0 to 2. Unflipped, the first corner is (2 - 1, 1 - 1) = (1, 0); flipping X moves it to (3,
    /// 0) and flipping Y to (1, 2). The bounds are the same in all three cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, -0.5f, -0.5f)]
    [InlineData(true, false, 0.5f, -0.5f)]
    [InlineData(false, true, -0.5f, 0.5f)]
    public void QuadCornersFollowPivotTransformAndFlip(bool flipX, bool flipY, float firstCornerX, float firstCornerY)
    {
        using var scene = new DrawingScene();
        var renderer = scene.AddSprite("s", new Vector3(2, 1, 0));
        renderer.Transform.LocalScale = new Vector3(2, 2, 1);
        renderer.FlipX = flipX;
        renderer.FlipY = flipY;
        scene.Step();

        var quad = scene.Recorder.CommandsOf(renderer).Single();
        Span<Vector2> corners = stackalloc Vector2[4];
        quad.GetCorners(corners);
        // The unit square's origin is the source's bottom-left texel: flips move it to the other side.
        Assert.Equal(new Vector2(2 + firstCornerX * 2, 1 + firstCornerY * 2), corners[0]);
        Assert.Equal(DrawSpace.World, quad.Space);
        Assert.Equal(new Rect(0, 0, 100, 100), quad.SourceRect);
        Assert.Equal(Bounds.FromMinMax(new Vector3(1, 0, 0), new Vector3(3, 2, 0)), renderer.Bounds);
    }

    [Fact]
    public void PivotAtBottomPlacesTheSpriteAboveItsPosition()
    {
        using var scene = new DrawingScene();
        var texture = Texture.Solid("t", 50, 200, Color.White);
        // 50 by 200 pixels at 100 a unit is 0.5 by 2 units. A pivot at the middle of the bottom
        // edge puts x between -0.25 and 0.25 and y between 0 and 2, so the probe at 1.9 hits and
        // the one at -0.1 misses.
        var renderer = scene.AddSprite("s", Vector3.Zero, Sprite.Create(texture, new Vector2(0.5f, 0f), 100f));
        scene.Step();

        Assert.Equal(Bounds.FromMinMax(new Vector3(-0.25f, 0, 0), new Vector3(0.25f, 2, 0)), renderer.Bounds);
        Assert.Same(renderer, scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(0, 1.9f, 0))));
        Assert.Null(scene.Recorder.SourceAt(scene.ScreenOf(new Vector3(0, -0.1f, 0))));
    }
}
