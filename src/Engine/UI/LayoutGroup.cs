using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Base of components that place their active children. Layout runs from the canvas before each
/// frame is drawn and before pointer events, parents before children, so positions are current
/// wherever they are read from in game code after the first frame; <see cref="Canvas.ForceUpdateCanvases"/>
/// runs it at once.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> children = new();

    public RectOffset Padding { get; set; }

    public ChildAlignment ChildAlignment { get; set; } = ChildAlignment.UpperLeft;

    public RectTransform RectTransform => UiObjects.RequireRectTransform(this);

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    protected override void Awake() => UiObjects.EnsureRectTransform(GameObject);

    internal abstract void Arrange();

    /// <summary>The active children with rect transforms, in sibling order, in a reused list.</summary>
    private protected List<RectTransform> LaidOutChildren()
    {
        children.Clear();
        var all = Transform.Children;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is RectTransform rt && rt.GameObject.ActiveSelf && !rt.IsDestroyed)
            {
                children.Add(rt);
            }
        }
        return children;
    }

    /// <summary>Places a child's rectangle with its top-left corner at (x, y) below the parent's top-left, at the given size.</summary>
    private protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -(y + (1f - pivot.Y) * size.Y));
    }

    /// <summary>Fraction of free space left of (or above) the block for the alignment: 0, 0.5 or 1.</summary>
    private protected float HorizontalShare() => (int)ChildAlignment % 3 * 0.5f;

    private protected float VerticalShare() => (int)ChildAlignment / 3 * 0.5f;
}
