/*
 * Checks how a UI image turns its sprite, type and fill settings into draw commands, and how it
 * answers the pointer. FilledImage builds a 400 x 200 filled image centred in the view and steps
 * one frame; the tests then read that image's commands from the scene's recorder. Expected points
 * go through UiScene.Screen, so they are offsets from the view's centre with y pointing up. Radial
 * fills are recorded as triangles, which the tests measure by total area, by the last vertex, or
 * by probing points with Covers.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// Returns the scene undisposed, so the caller has to dispose it. The step at the end has
    /// already drawn the image, so its commands can be read at once.
    /// </summary>
    private static (UiScene Ui, Image Image) FilledImage(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var ui = new UiScene();
        var image = UiScene.AddImage(UiScene.Box("fill", ui.Root, Vector2.Zero, new Vector2(400, 200)));
        // With a 100 x 100 texture the source rectangles read as percentages: a quarter fill takes
        // 25 columns.
        image.Sprite = Sprite.Create(Texture.Solid("bar", 100, 100, Color.Green), new Vector2(0.5f), 100f);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        ui.Step();
        return (ui, image);
    }

    /// <summary>
    /// Origin 0 fills from the left or bottom edge, origin 1 from the right or top. A quarter fill
    /// from the right starts at x = 200 - 0.25 * 400 = 100 and takes source columns 75 to 100, so
    /// the sprite is cut rather than squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -200f, -100f, 100f, 200f, 0f, 0f, 25f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 100f, -100f, 100f, 200f, 75f, 0f, 25f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, -200f, -100f, 400f, 100f, 0f, 50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, -200f, 0f, 400f, 100f, 0f, 0f, 100f, 50f)]
    [InlineData(FillMethod.Horizontal, 0, 1f, -200f, -100f, 400f, 200f, 0f, 0f, 100f, 100f)]
    public void LinearFillsDrawTheFilledPartOfRectangleAndSprite(FillMethod method, int origin, float amount, float x, float y, float width, float height, float sx, float sy, float sw, float sh)
    {
        var (ui, image) = FilledImage(method, origin, amount);
        using var _ = ui;

        // Single also fails the test if the fill is split over several commands.
        var quad = ui.Recorder.CommandsOf(image).Single();
        Span<Vector2> corners = stackalloc Vector2[4];
        quad.GetCorners(corners);

        Assert.Equal(DrawCommandKind.Quad, quad.Kind);
        // Corner 0 is the bottom-left and corner 2 the top-right; together they fix an upright
        // quad.
        Assert.Equal(UiScene.Screen(x, y), corners[0]);
        Assert.Equal(UiScene.Screen(x + width, y + height), corners[2]);
        // Source rows count from the texture's top, so a bottom fill takes the lower rows.
        Assert.Equal(new Rect(sx, sy, sw, sh), quad.SourceRect);
    }

    // The sweep is by angle; at whole eighths of a turn the covered area equals the amount.
    [Theory]
    [InlineData(0, 0.125f, true)]
    [InlineData(0, 0.25f, true)]
    [InlineData(1, 0.375f, false)]
    [InlineData(2, 0.5f, true)]
    [InlineData(3, 0.625f, false)]
    [InlineData(2, 0.875f, false)]
    public void RadialFillCoversItsAmountOfTheRectangle(int origin, float amount, bool clockwise)
    {
        var (ui, image) = FilledImage(FillMethod.Radial360, origin, amount, clockwise);
        using var _ = ui;

        var triangles = ui.Recorder.CommandsOf(image).Single();
        // The frame's commands share one vertex buffer, so the command's start and count select
        // its own triangles, three vertices each.
        var vertices = ui.Recorder.LastFrame.Vertices.Slice(triangles.VertexStart, triangles.VertexCount);
        var area = 0f;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var a = vertices[i].Position;
            var b = vertices[i + 1].Position;
            var c = vertices[i + 2].Position;
            // Half the absolute cross product of two edges is the triangle's area whichever way it
            // winds. Overlapping triangles would count twice and push the sum above the expected
            // amount.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }

        Assert.Equal(DrawCommandKind.Triangles, triangles.Kind);
        Assert.Equal(amount, area / (400 * 200), 3);
    }

    /// <summary>
    /// Origins 0 to 3 start at the bottom, right, top and left, which is 270, 0, 90 and 180
    /// degrees. Clockwise subtracts: 270 - 0.1 * 360 = 234, and 180 - 0.9 * 360 = -144, which wraps
    /// to 216.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, true, 234f)]
    [InlineData(1, 0.3f, false, 108f)]
    [InlineData(3, 0.9f, true, 216f)]
    public void RadialFillEndsAtItsAngle(int origin, float amount, bool clockwise, float endDegrees)
    {
        var (ui, image) = FilledImage(FillMethod.Radial360, origin, amount, clockwise);
        using var _ = ui;

        var triangles = ui.Recorder.CommandsOf(image).Single();
        // Depends on vertex order: the last vertex must be the one where the sweep ends.
        // Subtracting the view's centre gives its offset from the middle of the image.
        var end = ui.Recorder.LastFrame.Vertices[triangles.VertexStart + triangles.VertexCount - 1].Position - UiScene.Screen(0, 0);
        // Angles are measured on the unit square the rectangle is stretched from.
        var angle = MathF.Atan2(end.Y / 200f, end.X / 400f) * 180f / MathF.PI;

        // Atan2 returns -180 to 180, so a turn is added before the remainder; -126 becomes 234.
        Assert.Equal(endDegrees, (angle + 360f) % 360f, 2);
    }

    /// <summary>
    /// A clockwise quarter from the bottom runs from 270 to 180 degrees and so fills the lower
    /// left, signs (-1, -1); turned the other way it fills the lower right.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1f, -1f)]
    [InlineData(0, false, 1f, -1f)]
    [InlineData(1, true, 1f, -1f)]
    [InlineData(2, true, 1f, 1f)]
    [InlineData(3, true, -1f, 1f)]
    public void RadialQuarterStartsFromItsOriginAndTurnsItsWay(int origin, bool clockwise, float quadrantX, float quadrantY)
    {
        var (ui, image) = FilledImage(FillMethod.Radial360, origin, 0.25f, clockwise);
        using var _ = ui;

        var triangles = ui.Recorder.CommandsOf(image).Single();
        var vertices = ui.Recorder.LastFrame.Vertices.Slice(triangles.VertexStart, triangles.VertexCount).ToArray();

        // The filled quarter of the rectangle is the one on the given side; the opposite quarter is empty.
        Assert.True(Covers(vertices, UiScene.Screen(quadrantX * 100, quadrantY * 50)));
        // The probes lie at the middle of their quarters, 100 and 50 units from the centre, well
        // away from the edges of the sweep.
        Assert.False(Covers(vertices, UiScene.Screen(-quadrantX * 100, -quadrantY * 50)));
    }

    /// <summary>
    /// NaN needs its own row because it fails every ordered comparison, so a plain min and max
    /// clamp can let it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void FillAmountIsClampedToZeroOne(float set, float expected)
    {
        using var ui = new UiScene();
        var image = UiScene.AddImage(UiScene.Box("fill", ui.Root, Vector2.Zero, new Vector2(10, 10)));

        image.FillAmount = set;

        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void AnEmptyFillDrawsNothingYetStillTakesThePointer()
    {
        var (ui, image) = FilledImage(FillMethod.Horizontal, 0, 0f);
        using var _ = ui;

        Assert.Empty(ui.Recorder.CommandsOf(image));
        // The pointer is inside the rectangle but on no drawn pixel, so the hit can only come from
        // the rectangle itself.
        ui.MoveTo(UiScene.Screen(150, 0));
        Assert.True(ui.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRectangle()
    {
        using var ui = new UiScene();
        var image = UiScene.AddImage(UiScene.Box("icon", ui.Root, Vector2.Zero, new Vector2(400, 200)));
        image.Sprite = Sprite.Create(Texture.Solid("square", 64, 64, Color.White), new Vector2(0.5f), 100f);
        image.PreserveAspect = true;
        ui.Step();

        var quad = ui.Recorder.CommandsOf(image).Single();
        Span<Vector2> corners = stackalloc Vector2[4];
        quad.GetCorners(corners);
        // A square sprite in a 400 x 200 rectangle is limited by the height, giving a centred 200
        // x 200 quad.
        Assert.Equal(UiScene.Screen(-100, -100), corners[0]);
        Assert.Equal(UiScene.Screen(100, 100), corners[2]);
    }

    [Fact]
    public void SlicedImageKeepsItsBordersUnscaled()
    {
        using var ui = new UiScene();
        var image = UiScene.AddImage(UiScene.Box("panel", ui.Root, Vector2.Zero, new Vector2(300, 200)));
        // Ten border pixels on each side of a 30 x 30 texture cut it into nine 10 x 10 cells.
        image.Sprite = Sprite.Create(Texture.Solid("frame", 30, 30, Color.White), new Rect(0, 0, 30, 30), new Vector2(0.5f), 100f, new Vector4(10, 10, 10, 10));
        image.Type = ImageType.Sliced;
        ui.Step();

        var quads = ui.Recorder.CommandsOf(image);
        // The checks below also fix the order of the slices: index 0 is the bottom-left and index
        // 4 the centre.
        Assert.Equal(9, quads.Count);
        Span<Vector2> corners = stackalloc Vector2[4];
        quads[0].GetCorners(corners);
        Assert.Equal(UiScene.Screen(-150, -100), corners[0]);
        // The corner stays 10 x 10 units although the panel is ten times as wide as the texture.
        Assert.Equal(UiScene.Screen(-140, -90), corners[2]);
        // The bottom-left slice comes from the texture's lower-left corner (rows counted from the top).
        Assert.Equal(new Rect(0, 20, 10, 10), quads[0].SourceRect);
        Assert.Equal(new Rect(10, 10, 10, 10), quads[4].SourceRect);
    }

    /// <summary>
    /// Tests the point against each triangle in turn. It is inside when the three cross products
    /// don't mix signs, which holds for either winding; a point on an edge gives a zero and counts
    /// as covered.
    /// </summary>
    private static bool Covers(Vertex[] vertices, Vector2 p)
    {
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var a = vertices[i].Position;
            var b = vertices[i + 1].Position;
            var c = vertices[i + 2].Position;
            var d1 = Cross(a, b, p);
            var d2 = Cross(b, c, p);
            var d3 = Cross(c, a, p);
            var negative = d1 < 0 || d2 < 0 || d3 < 0;
            var positive = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(negative && positive))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Twice the signed area of a, b, p: positive when p lies left of the line from a to b with y
    /// up, zero when it is on that line.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
