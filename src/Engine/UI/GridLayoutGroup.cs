/*
 * Lays children out in rows of equal cells. Grid picks the column and row counts from the
 * constraint, and both PreferredSize and Arrange use it, so the measured block matches the placed
 * one for the same width and children.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Places children in equal cells, left to right and then top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount
    {
        get => constraintCount;
        set => constraintCount = Math.Max(1, value);
    }

    /// <summary>
    /// A flexible grid counts columns from the current width, so the result changes when the
    /// rectangle is resized.
    /// </summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var count = LaidOutChildren().Count;
            var (columns, rows) = Grid(count, RectTransform.Rect.Width - Padding.Horizontal);
            return new Vector2(
                Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    internal override void Arrange()
    {
        var rect = RectTransform.Rect;
        var innerWidth = rect.Width - Padding.Horizontal;
        var innerHeight = rect.Height - Padding.Vertical;
        var children = LaidOutChildren();
        var (columns, rows) = Grid(children.Count, innerWidth);
        var blockWidth = columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X;
        var blockHeight = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        // The space left over is shared out by alignment. It is negative when the block is larger
        // than the inner area, which shifts the block towards or past the leading edge.
        var left = Padding.Left + (innerWidth - blockWidth) * HorizontalShare();
        var top = Padding.Top + (innerHeight - blockHeight) * VerticalShare();
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }

    private (int Columns, int Rows) Grid(int count, float innerWidth)
    {
        if (count == 0)
        {
            // With no rows, the preferred size is still one cell wide but only the padding high.
            return (1, 0);
        }
        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                // Division rounded up: 7 children in 3 rows need (7 + 2) / 3 = 3 columns.
                columns = (count + constraintCount - 1) / constraintCount;
                break;
            default:
                var step = CellSize.X + Spacing.X;
                // One spacing is added because n cells have only n - 1 gaps: width 320 with cells
                // of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps rounding from losing
                // a column on an exact fit.
                columns = step > 0 ? Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / step)) : 1;
                break;
        }
        columns = Math.Clamp(columns, 1, count);
        // Rows follow from the clamped columns, so a fixed row count is an upper limit: 4 children
        // with 3 rows give 2 columns and 2 rows.
        return (columns, (count + columns - 1) / columns);
    }
}
