/*
 * Checks the layout groups, the content size fitter and the scroll view through the rectangles and
 * commands they produce. The layout tests place containers at known corners of a 1080 x 1920 view,
 * where one canvas unit is one pixel, and compare children's top-left corners. The scroll tests
 * share List, which stacks 100-unit rows in an 800-unit viewport, so the scroll range is rows *
 * 100 - 800. Content moves up as its AnchoredPosition.Y grows, while the normalised position runs
 * the other way, from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutAndScrollTests
{
    private static RectTransform Child(RectTransform parent, string name, Vector2 size) => UiScene.Box(name, parent, Vector2.Zero, size);

    /// <summary>
    /// World corners run bottom-left, top-left, top-right, bottom-right, so index 1 is the
    /// top-left.
    /// </summary>
    private static Vector2 TopLeft(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2(corners[1].X, corners[1].Y);
    }

    /// <summary>
    /// Padding is 10 on the left and 20 on the other sides. Across, 400 - 30 - 200 leaves 170 free,
    /// so the centre starts at 10 + 85 = 95 and the right at 180. Down, the children take 100 + 10
    /// + 150 = 260 of 560, leaving 300, so the middle starts at 20 + 150 = 170 and the bottom at
    /// 320.
    /// </summary>
    [Theory]
    [InlineData(ChildAlignment.UpperLeft, 10f, 20f)]
    [InlineData(ChildAlignment.UpperCenter, 95f, 20f)]
    [InlineData(ChildAlignment.MiddleRight, 180f, 170f)]
    [InlineData(ChildAlignment.LowerCenter, 95f, 320f)]
    public void VerticalLayoutStacksChildrenFromTheAlignedCorner(ChildAlignment alignment, float firstX, float firstY)
    {
        using var ui = new UiScene();
        var column = UiScene.Element("column", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 600));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 20, 20, 20);
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        var a = Child(column, "a", new Vector2(200, 100));
        var hidden = Child(column, "hidden", new Vector2(200, 500));
        // An inactive child must take neither its height nor a gap; its 500 units would otherwise
        // move everything below it and swell the preferred size.
        hidden.GameObject.SetActive(false);
        var b = Child(column, "b", new Vector2(200, 150));
        ui.Step();

        // Column's bottom-left is the view's bottom-left; y in the data is measured down from its top.
        Assert.Equal(new Vector2(firstX, 600 - firstY), TopLeft(a));
        Assert.Equal(new Vector2(firstX, 600 - firstY - 110), TopLeft(b));
        // Width is 200 + 30 padding; height is 260 for children and gap + 40 padding.
        Assert.Equal(new Vector2(230, 300), group.PreferredSize);
    }

    /// <summary>
    /// Three columns need 3 * 100 + 2 * 20 = 340 of the 360 units and a fourth would need 460. With
    /// two fixed rows, five cells need 5 / 2 rounded up, again three columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2)]
    [InlineData(GridConstraint.FixedRowCount, 2, 3)]
    public void GridFillsRowsLeftToRight(GridConstraint constraint, int count, int expectedColumns)
    {
        using var ui = new UiScene();
        var grid = UiScene.Element("grid", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(360, 1000));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 80);
        layout.Spacing = new Vector2(20, 10);
        layout.Constraint = constraint;
        layout.ConstraintCount = count;
        var cells = Enumerable.Range(0, 5).Select(i => Child(grid, $"cell{i}", new Vector2(10, 10))).ToArray();
        ui.Step();

        for (var i = 0; i < cells.Length; i++)
        {
            var column = i % expectedColumns;
            var row = i / expectedColumns;
            // The pitch is cell size plus spacing: 120 across and 90 down from the grid's top at
            // 1000.
            Assert.Equal(new Vector2(column * 120, 1000 - row * 90), TopLeft(cells[i]));
            // The cells were made 10 x 10, so this shows that the group imposes its own size.
            Assert.Equal(new Vector2(100, 80), cells[i].Rect.Size);
        }
    }

    /// <summary>
    /// Heights depend on each other from the inside out: text sets the row, and rows set the
    /// content. A single forced update has to settle the whole chain, with no frame stepped in
    /// between.
    /// </summary>
    [Fact]
    public void AListSizedToRowsSizedToTheirTextIsRightAfterOneLayoutPass()
    {
        using var ui = new UiScene();
        var content = UiScene.Element("content", ui.Root, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(400, 0));
        content.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 10;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var rows = new List<RectTransform>();
        foreach (var line in new[] { "Hello doctor", "The patient has a fever of 39 degrees and needs care", "Thanks" })
        {
            var row = UiScene.Element("row", content, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(400, 0));
            var text = row.GameObject.AddComponent<Text>();
            text.FontSize = 20;
            text.Content = line;
            row.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            rows.Add(row);
        }

        Canvas.ForceUpdateCanvases();

        // 40 characters fit a 400-unit line at size 20: one, two and one lines of 24 units.
        Assert.Equal(new[] { 24f, 48f, 24f }, rows.Select(r => r.Rect.Height));
        // Each top is the previous one less that row's height and the gap of 10: 24 + 10 = 34,
        // then 34 + 48 + 10 = 92.
        Assert.Equal(new[] { 1920f, 1920f - 34f, 1920f - 92f }, rows.Select(r => TopLeft(r).Y));
        Assert.Equal(24f + 48f + 24f + 20f, content.Rect.Height);
    }

    /// <summary>
    /// Builds the scene and steps it once, so the content has its full height before a test
    /// scrolls. The caller disposes the scene.
    /// </summary>
    private static (UiScene Ui, ScrollRect Scroll, RectTransform Content) List(int rows)
    {
        var ui = new UiScene();
        var viewport = UiScene.Box("viewport", ui.Root, Vector2.Zero, new Vector2(600, 800));
        UiScene.AddImage(viewport);
        viewport.GameObject.AddComponent<RectMask2D>();
        // Anchored along the viewport's top edge with its pivot there, so the content takes the
        // viewport's width and grows downwards.
        var content = UiScene.Element("content", viewport, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildControlWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < rows; i++)
        {
            // Rows start with zero width; the group widens them because it controls child width.
            UiScene.AddImage(Child(content, $"row{i}", new Vector2(0, 100)));
        }
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        ui.Step();
        return (ui, scroll, content);
    }

    /// <summary>
    /// Twenty rows leave a range of 2000 - 800 = 1200, so position 0.25 means (1 - 0.25) * 1200 =
    /// 900.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1200f)]
    [InlineData(0.25f, 900f)]
    public void NormalisedPositionPlacesTheContent(float position, float contentOffset)
    {
        var (ui, scroll, content) = List(20);
        using var _ = ui;

        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(2000f, content.Rect.Height);
        Assert.Equal(contentOffset, content.AnchoredPosition.Y, 2);
        Assert.Equal(position, scroll.VerticalNormalizedPosition, 4);
    }

    /// <summary>
    /// Three rows fill 300 of the 800 units, so there is no range to scroll and the content must
    /// not drop to the bottom.
    /// </summary>
    [Fact]
    public void AShortListStaysAtTheTopWhateverPositionIsAskedFor()
    {
        var (ui, scroll, content) = List(3);
        using var _ = ui;

        scroll.VerticalNormalizedPosition = 0f;

        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void MovingTheListReportsItsNewPosition()
    {
        var (ui, scroll, _) = List(20);
        using var __ = ui;
        var reported = new List<float>();
        // Added after List has stepped, so the initial layout can't add a report.
        scroll.OnValueChanged.AddListener(p => reported.Add(p.Y));

        scroll.VerticalNormalizedPosition = 0.5f;
        ui.Step();
        // Setting the position it already has must not report a second time.
        scroll.VerticalNormalizedPosition = 0.5f;

        Assert.Equal(new[] { 0.5f }, reported);
    }

    [Fact]
    public void DraggingIsClampedAtTheEnds()
    {
        var (ui, scroll, content) = List(20);
        using var _ = ui;

        ui.Press(UiScene.Screen(0, 0));
        // Pulling down at the top has nothing to reveal, so the content doesn't follow the
        // pointer.
        ui.MoveTo(UiScene.Screen(0, -300));
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        // The drag asks for far more than the 1200-unit range, so it stops at the bottom.
        ui.MoveTo(UiScene.Screen(0, 3000));
        Assert.Equal(1200f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void WheelScrollsTowardsTheTopWhenTurnedUp()
    {
        var (ui, scroll, content) = List(20);
        using var _ = ui;
        scroll.VerticalNormalizedPosition = 0f;

        // Position and wheel are both set before the single step, so the turn arrives with the
        // pointer over the list.
        ui.Drawing.Input.MoveTo(UiScene.Screen(0, 0));
        ui.Drawing.Input.Scroll(2f);
        ui.Step();

        Assert.Equal(1200f - 2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ThrownListCoastsAndSlowsOnRealTime()
    {
        // Forty rows give a range of 3200, long enough that the list doesn't run into its end
        // while coasting.
        var (ui, scroll, content) = List(40);
        using var _ = ui;

        ui.Press(UiScene.Screen(0, 0));
        for (var i = 1; i <= 10; i++)
        {
            ui.MoveTo(UiScene.Screen(0, i * 20));
        }
        ui.Release(UiScene.Screen(0, 200));
        var atRelease = content.AnchoredPosition.Y;
        var speedAtRelease = scroll.Velocity.Y;
        // Stopping game time after the release shows that the coasting doesn't depend on it.
        ui.Host.Time.TimeScale = 0f;
        ui.Host.RunFor(0.5f);

        Assert.True(speedAtRelease > 500f, $"thrown at {speedAtRelease}");
        Assert.True(content.AnchoredPosition.Y > atRelease + 100f, "keeps moving while the game is paused");
        Assert.True(scroll.Velocity.Y < speedAtRelease * 0.5f, "slows down");
    }

    [Fact]
    public void ClippedRowsAreNotDrawnOutsideTheViewport()
    {
        var (ui, _, content) = List(20);
        using var __ = ui;
        ui.Step();

        var commands = ui.Recorder.LastFrame.Commands.ToArray();
        var push = Array.FindIndex(commands, c => c.Kind == DrawCommandKind.ClipPush);
        var pop = Array.FindIndex(commands, c => c.Kind == DrawCommandKind.ClipPop);
        Assert.Equal(new Rect(240, 560, 600, 800), commands[push].Rect);
        var lastRow = content.GetChild(19).GameObject.GetComponent<Image>()!;
        // The last row lies far below the viewport yet is still submitted between the clip
        // commands; the clip is what hides it.
        Assert.InRange(ui.Recorder.DrawIndexOf(lastRow), push + 1, pop - 1);
        // This point is 100 units below the viewport's bottom edge, where unclipped rows would
        // show.
        Assert.Null(ui.Recorder.SourceAt(UiScene.Screen(0, -500)));
    }
}
