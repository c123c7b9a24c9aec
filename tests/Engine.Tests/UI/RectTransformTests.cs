/*
 * Checks how anchors, pivots, offsets, canvas scale and parents combine into the place of a
 * RectTransform. Each test lays out elements through UiScene and then compares world corners,
 * which are view pixels, with positions worked out by hand; anchored positions and sizes stay in
 * canvas units. Later tests change the hierarchy or the view and check which of the two survives.
 * Corners come in the order bottom-left, top-left, top-right, bottom-right.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Match 0 scales by width / 1080 and match 1 by height / 1920. At 0.5 the two ratios blend
    /// geometrically: the square root of 1.1111 * 1 is 1.0541, whereas a plain average would give
    /// 1.0556.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1200, 1920, 0f, 1.1111111f)]
    [InlineData(1200, 1920, 1f, 1f)]
    [InlineData(1200, 1920, 0.5f, 1.0540926f)]
    public void TopRightAnchoredElementKeepsItsMarginInReferenceUnits(int width, int height, float match, float expectedScale)
    {
        using var ui = new UiScene(width, height, match);
        var badge = UiScene.Element("badge", ui.Root, Vector2.One, Vector2.One, Vector2.One, new Vector2(-20, -20), new Vector2(200, 100));

        Assert.Equal(expectedScale, ui.Canvas.ScaleFactor, 4);
        Span<Vector3> corners = stackalloc Vector3[4];
        badge.GetWorldCorners(corners);
        var s = expectedScale;
        AssertNear(new Vector2(width - 20 * s, height - 20 * s), corners[2]);
        // The far corner is the 20-unit margin plus the 200 x 100 size, all multiplied by the
        // scale.
        AssertNear(new Vector2(width - 220 * s, height - 120 * s), corners[0]);
    }

    [Fact]
    public void StretchedElementFollowsItsOffsetsFromTheParentEdges()
    {
        // Half the reference size in both directions, so the scale is 0.5 and offsets of 10 and 20
        // units become 5 and 10 pixels.
        using var ui = new UiScene(540, 960);
        var panel = UiScene.Element("panel", ui.Root, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        panel.OffsetMin = new Vector2(10, 20);
        // The maximum offset is measured from the parent's top-right corner, so negative values
        // move the edges inwards. The size is the parent's less both insets: 10 + 30 across and 20
        // + 40 up.
        panel.OffsetMax = new Vector2(-30, -40);

        Assert.Equal(new Vector2(1080 - 40, 1920 - 60), panel.Rect.Size);
        Span<Vector3> corners = stackalloc Vector3[4];
        panel.GetWorldCorners(corners);
        AssertNear(new Vector2(5, 10), corners[0]);
        AssertNear(new Vector2(540 - 15, 960 - 20), corners[2]);
    }

    [Fact]
    public void PivotSetsWhichPointTheAnchoredPositionPlaces()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("box", ui.Root, new Vector2(100, 0), new Vector2(200, 100));
        // Changing the pivot keeps the anchored position and so moves the box: it spanned x 0 to
        // 200 and now spans 100 to 300.
        box.Pivot = new Vector2(0, 1);

        // The pivot (top-left corner) stays 100 right of the centre; the box hangs from it.
        Assert.Equal(new Vector2(100, 0), box.AnchoredPosition);
        // Rect is relative to the pivot, so a top-left pivot puts its lower edge at -100.
        Assert.Equal(new Rect(0, -100, 200, 100), box.Rect);
        AssertNear(UiScene.Screen(100, -100), TopLeftAndBottomLeft(box).BottomLeft);
    }

    [Fact]
    public void ResizingTheViewKeepsAnchoredPositionsAndStretchesChildren()
    {
        // Matching the width keeps the scale at 1 when only the height changes.
        using var ui = new UiScene(1080, 1920, match: 0f);
        var header = UiScene.Element("header", ui.Root, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 200));
        var title = UiScene.Element("title", header, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(300, 80));

        ui.Host.Screen.Resize(1080, 2400);
        ui.Step();

        Assert.Equal(new Vector2(1080, 200), header.Rect.Size);
        Span<Vector3> corners = stackalloc Vector3[4];
        header.GetWorldCorners(corners);
        AssertNear(new Vector2(0, 2200), corners[0]);
        title.GetWorldCorners(corners);
        // The header now spans 2200 to 2400. The title is centred on 2300 and 80 high, so its
        // bottom is at 2260.
        AssertNear(new Vector2(40, 2260), corners[0]);
        Assert.Equal(new Vector2(40, 0), title.AnchoredPosition);
    }

    [Fact]
    public void ScaledAndMovedParentsCarryTheirChildren()
    {
        using var ui = new UiScene();
        var popup = UiScene.Box("popup", ui.Root, Vector2.Zero, new Vector2(600, 400));
        var button = UiScene.Element("button", popup, new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-10, 10), new Vector2(100, 50));
        popup.LocalScale = new Vector3(0.5f, 0.5f, 1);
        popup.AnchoredPosition = new Vector2(0, 200);

        Span<Vector3> corners = stackalloc Vector3[4];
        button.GetWorldCorners(corners);
        // The half-scale popup spans 300 x 200 around (0, 200), with its bottom-right at (150,
        // 100). The button's 10-unit margins shrink to 5 as well.
        AssertNear(UiScene.Screen(150 - 5, 200 - 100 + 5), corners[3]);
        Assert.True(button.ContainsWorldPoint(UiScene.Screen(120, 110)));
        // The scaled button spans x 95 to 145. At full width it would reach back to 45 and take in
        // this point, so the hit test must respect the parent's scale.
        Assert.False(button.ContainsWorldPoint(UiScene.Screen(80, 110)));
    }

    /// <summary>
    /// The holder's offset and scale would shift and double the canvas if they carried through; the
    /// canvas has to cancel both to fill the view.
    /// </summary>
    [Fact]
    public void ACanvasUnderAMovedParentStillCoversTheView()
    {
        using var ui = new UiScene(540, 960);
        var holder = new GameObject("Interface");
        holder.Transform.Position = new Vector3(-3, 7, 0);
        holder.Transform.LocalScale = new Vector3(2, 2, 1);
        ui.Canvas.Transform.SetParent(holder.Transform);
        var full = UiScene.Element("full", ui.Root, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        ui.Step();

        Span<Vector3> corners = stackalloc Vector3[4];
        full.GetWorldCorners(corners);
        AssertNear(Vector2.Zero, corners[0]);
        AssertNear(new Vector2(540, 960), corners[2]);
    }

    /// <summary>
    /// The new component takes the place of the object's transform, so the child's parent link and
    /// the local position both have to be carried over to it.
    /// </summary>
    [Fact]
    public void AddingARectTransformKeepsHierarchyAndLocalPlacement()
    {
        using var ui = new UiScene();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        parent.Transform.LocalPosition = new Vector3(5, 6, 0);

        var rt = parent.AddComponent<RectTransform>();

        Assert.Same(rt, parent.Transform);
        Assert.Same(rt, child.Transform.Parent);
        Assert.Equal(new Vector3(5, 6, 0), rt.LocalPosition);
    }

    [Fact]
    public void ACopyOfATemplatePlacedUnderAPanelKeepsItsAnchoredPosition()
    {
        using var ui = new UiScene();
        var panel = UiScene.Box("panel", ui.Root, Vector2.Zero, new Vector2(600, 400));
        var template = GameObject.CreateTemplate("Tick");
        var rt = template.AddComponent<RectTransform>();
        // These values are set while the template has no parent, so they must be kept as anchors
        // and offsets rather than worked out from a parent's size.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = new Vector2(50, 50);
        rt.AnchoredPosition = new Vector2(10, -10);

        var copy = (RectTransform)EngineObject.Instantiate(template, panel).Transform;

        Assert.Equal(new Vector2(10, -10), copy.AnchoredPosition);
        // The panel's top-left is (-300, 200) from the centre; the offset (10, -10) leads to
        // (-290, 190).
        Assert.Equal(UiScene.Screen(-290, 190), TopLeftAndBottomLeft(copy).TopLeft.AsVector2());
    }

    /// <summary>
    /// The two panels differ only by 500 units in x. Keeping the anchored position moves the badge
    /// by 500; keeping the world position leaves it in place and turns -5 into -505.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovingUnderAnotherParentKeepsTheAnchoredOrTheWorldPosition(bool worldPositionStays)
    {
        using var ui = new UiScene();
        var left = UiScene.Element("left", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 300));
        var right = UiScene.Element("right", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(600, 100), new Vector2(300, 300));
        var badge = UiScene.Element("badge", left, Vector2.One, Vector2.One, Vector2.One, new Vector2(-5, -5), new Vector2(40, 40));
        var before = TopLeftAndBottomLeft(badge).BottomLeft;

        badge.SetParent(right, worldPositionStays);
        // The step checks that the next frame's layout leaves the result alone.
        ui.Step();

        var after = TopLeftAndBottomLeft(badge).BottomLeft;
        Assert.Equal(worldPositionStays ? before.X : before.X + 500, after.X, 3);
        Assert.Equal(worldPositionStays ? new Vector2(-505, -5) : new Vector2(-5, -5), badge.AnchoredPosition);
    }

    [Fact]
    public void LocalMovesOfUiObjectsLastAcrossFrames()
    {
        using var ui = new UiScene();
        var popup = UiScene.Element("popup", ui.Root, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(600, 400));
        var resting = popup.LocalPosition;

        // A local move has to be written back into the anchored position. Otherwise the following
        // frames would place the popup from its old anchors, which is why two are stepped.
        popup.LocalPosition = resting + new Vector3(0, -300, 0);
        ui.Step();
        ui.Step();

        Assert.Equal(resting + new Vector3(0, -300, 0), popup.LocalPosition);
        Assert.Equal(new Vector2(0, -300), popup.AnchoredPosition);
    }

    private static (Vector3 TopLeft, Vector3 BottomLeft) TopLeftAndBottomLeft(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        return (corners[1], corners[0]);
    }

    /// <summary>
    /// Compares to two decimals, since scaling leaves rounding errors, and ignores z.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}

internal static class VectorTestExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
