using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A transform laid out inside its parent's rectangle. Anchors are fractions of the parent's
/// rectangle; the pivot is a fraction of this rectangle; the anchored position is the pivot's
/// offset from the anchor point (the point between the anchors at the pivot's fraction); the
/// size delta is the size beyond the anchors' span. When a parent's rectangle changes, or the
/// rect moves under another parent (a copy placed under a panel, a move without keeping the world
/// position), it keeps its anchored position; a move that keeps the world position keeps exactly
/// that. Add it with <c>AddComponent&lt;RectTransform&gt;()</c>, which replaces the object's plain
/// transform.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);

    // The parent and parent rectangle the local position was last placed against; a difference
    // found later means the parent moved or resized, and the local position follows.
    private bool placed;
    private Transform? placedParent;
    private Rect placedIn;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => ChangeLayout(value, anchorMax, pivot, sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => ChangeLayout(anchorMin, value, pivot, sizeDelta);
    }

    /// <summary>Changing the pivot keeps the anchored position, so the rectangle moves around the pivot point.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => ChangeLayout(anchorMin, anchorMax, value, sizeDelta);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => ChangeLayout(anchorMin, anchorMax, pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Reconcile();
            var local = LocalPosition;
            return new Vector2(local.X, local.Y) - AnchorReference(ParentRect(), anchorMin, anchorMax, pivot);
        }
        set
        {
            Reconcile();
            var reference = AnchorReference(ParentRect(), anchorMin, anchorMax, pivot);
            LocalPosition = new Vector3(reference + value, LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in this transform's own space: its minimum corner relative to the pivot, and its size.</summary>
    public Rect Rect
    {
        get
        {
            var size = SizeIn(ParentRect());
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            var newSize = offsetMax - value;
            var position = value + newSize * pivot;
            SizeDelta = newSize;
            AnchoredPosition = position;
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            var newSize = value - offsetMin;
            var position = offsetMin + newSize * pivot;
            SizeDelta = newSize;
            AnchoredPosition = position;
        }
    }

    /// <summary>Sets the width or height, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect().Size;
        var span = (anchorMax - anchorMin) * parentSize;
        var delta = sizeDelta;
        if (axis == RectAxis.Horizontal)
        {
            delta.X = size - span.X;
        }
        else
        {
            delta.Y = size - span.Y;
        }
        SizeDelta = delta;
    }

    /// <summary>Makes the rectangle fill its parent: anchors at the corners, no offsets.</summary>
    public void Stretch()
    {
        ChangeLayout(Vector2.Zero, Vector2.One, pivot, Vector2.Zero);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The rectangle's corners in world space, in the order bottom-left, top-left, top-right,
    /// bottom-right. Under a screen-space canvas, world space is game-view pixels.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }
        ReconcileUpwards();
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.X, r.Y, 0f));
        corners[1] = TransformPoint(new Vector3(r.X, r.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.Y, 0f));
    }

    /// <summary>The world-space axis-aligned box around the rectangle.</summary>
    public Rect WorldRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        var min = Vector2.Min(Vector2.Min(Flat(c[0]), Flat(c[1])), Vector2.Min(Flat(c[2]), Flat(c[3])));
        var max = Vector2.Max(Vector2.Max(Flat(c[0]), Flat(c[1])), Vector2.Max(Flat(c[2]), Flat(c[3])));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Whether a world point (x, y) lies inside the rectangle, rotation and scale included.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        ReconcileUpwards();
        var local = InverseTransformPoint(new Vector3(worldPoint, 0f));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    internal static Vector2 AnchorReference(Rect parentRect, Vector2 min, Vector2 max, Vector2 pivot)
    {
        var anchor = min + (max - min) * pivot;
        return parentRect.Min + anchor * parentRect.Size;
    }

    /// <summary>The parent's own rectangle; a zero rectangle for a root or a parent that is not a rect transform.</summary>
    internal Rect ParentRect() => Parent is RectTransform p ? p.Rect : default;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private Vector2 SizeIn(Rect parentRect) => (anchorMax - anchorMin) * parentRect.Size + sizeDelta;

    private void ChangeLayout(Vector2 newMin, Vector2 newMax, Vector2 newPivot, Vector2 newSizeDelta)
    {
        if (newMin == anchorMin && newMax == anchorMax && newPivot == pivot && newSizeDelta == sizeDelta)
        {
            return;
        }
        Reconcile();
        var parentRect = ParentRect();
        var anchored = AnchoredPosition;
        anchorMin = newMin;
        anchorMax = newMax;
        pivot = newPivot;
        sizeDelta = newSizeDelta;
        var reference = AnchorReference(parentRect, anchorMin, anchorMax, pivot);
        LocalPosition = new Vector3(reference + anchored, LocalPosition.Z);
        // The rectangle (or where it sits around the pivot) changed: children find out at once.
        ReconcileChildren();
    }

    /// <summary>
    /// Brings the local position up to date with the parent: when the parent or its rectangle
    /// changed since the last placement, the local position moves so the anchored position stays.
    /// Children follow when this rectangle changes in turn.
    /// </summary>
    internal void Reconcile()
    {
        var parent = Parent;
        var parentRect = ParentRect();
        if (!placed)
        {
            Rebase(parent, parentRect);
            return;
        }
        if (ReferenceEquals(parent, placedParent) && parentRect == placedIn)
        {
            return;
        }
        var shift = AnchorReference(parentRect, anchorMin, anchorMax, pivot) - AnchorReference(placedIn, anchorMin, anchorMax, pivot);
        var resized = SizeIn(parentRect) != SizeIn(placedIn);
        Rebase(parent, parentRect);
        var local = LocalPosition;
        LocalPosition = new Vector3(local.X + shift.X, local.Y + shift.Y, local.Z);
        if (resized)
        {
            ReconcileChildren();
        }
    }

    private protected override void OnParentChanged(bool worldPositionStays)
    {
        if (worldPositionStays)
        {
            // The world placement was kept by the move itself; it is the new basis.
            Rebase(Parent, ParentRect());
            ReconcileChildren();
        }
        else
        {
            Reconcile();
        }
    }

    private void Rebase(Transform? parent, Rect parentRect)
    {
        placed = true;
        placedParent = parent;
        placedIn = parentRect;
    }

    // Ancestors first, so every rectangle up the chain is current before this one is read.
    private void ReconcileUpwards()
    {
        if (Parent is RectTransform p)
        {
            p.ReconcileUpwards();
        }
        Reconcile();
    }

    private void ReconcileChildren()
    {
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child)
            {
                child.Reconcile();
            }
        }
    }
}
