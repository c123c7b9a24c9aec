/*
 * Measures and places a column of children. PreferredSize sums their heights and gaps and adds the
 * padding; Arrange takes that total to align the whole block in the group's rect, then walks down
 * it child by child.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Stacks children top to bottom with spacing. Children keep their own heights; their widths are
/// their own, or with <see cref="ChildControlWidth"/> the padded width of the group.
/// </summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LaidOutChildren();
            var height = 0f;
            var width = 0f;
            for (var i = 0; i < children.Count; i++)
            {
                var size = children[i].Rect.Size;
                height += size.Y;
                width = MathF.Max(width, size.X);
            }
            if (children.Count > 1)
            {
                // Gaps lie only between children: three with Spacing 10 add 20, while one or none
                // adds nothing.
                height += Spacing * (children.Count - 1);
            }
            return new Vector2(width + Padding.Horizontal, height + Padding.Vertical);
        }
    }

    internal override void Arrange()
    {
        var rect = RectTransform.Rect;
        var innerWidth = rect.Width - Padding.Horizontal;
        var innerHeight = rect.Height - Padding.Vertical;
        var blockHeight = PreferredSize.Y - Padding.Vertical;
        var children = LaidOutChildren();
        // Here y runs down from the top edge. With 300 inside, a block of 200 and a share of 0.5,
        // the first child starts 50 below the padding.
        var y = Padding.Top + (innerHeight - blockHeight) * VerticalShare();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = child.Rect.Size;
            if (ChildControlWidth)
            {
                // This leaves no spare width, so x below comes out as Padding.Left whatever the
                // share.
                size.X = innerWidth;
            }
            var x = Padding.Left + (innerWidth - size.X) * HorizontalShare();
            Place(child, x, y, size);
            y += size.Y + Spacing;
        }
    }
}
