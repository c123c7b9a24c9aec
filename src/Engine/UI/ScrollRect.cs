using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A scroll view: the content moves inside the viewport under drags and the wheel, and keeps
/// moving after a released drag, slowing down, when inertia is on. The vertical normalised position
/// is 1 with the content's top at the viewport's top and 0 with its bottom at the viewport's bottom.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 lastContentPosition;
    private Vector2 velocity;
    private bool dragging;
    private Vector2 lastNormalized = new(float.NaN, float.NaN);

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; null means this object's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Clamped;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>UI units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Raised with the normalised position whenever it changes.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content speed in UI units a second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    public float VerticalNormalizedPosition
    {
        get => TryGetBounds(out var view, out var content) ? Normalized(view.Y, view.Height, content.Y, content.Height) : 0f;
        set => SetNormalized(1, value);
    }

    public float HorizontalNormalizedPosition
    {
        get => TryGetBounds(out var view, out var content) ? Normalized(view.X, view.Width, content.X, content.Width) : 0f;
        set => SetNormalized(0, value);
    }

    public Vector2 NormalizedPosition => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);

    public void StopMovement() => velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !UiObjects.GroupsAllow(GameObject, interaction: true))
        {
            return;
        }
        dragging = true;
        velocity = Vector2.Zero;
        // From the press, not from where the drag threshold was crossed, so the content stays under the finger.
        pointerStart = ToViewLocal(eventData.PressPosition);
        contentStart = Content.AnchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null)
        {
            return;
        }
        var offset = ToViewLocal(eventData.Position) - pointerStart;
        MoveContentTo(contentStart + offset);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => dragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (Content is null || !UiObjects.GroupsAllow(GameObject, interaction: true))
        {
            return;
        }
        var delta = eventData.ScrollDelta * ScrollSensitivity;
        // Turning the wheel up shows what lies above: the content moves down.
        var step = new Vector2(Horizontal && !Vertical ? delta.Y : 0f, Vertical ? -delta.Y : 0f);
        velocity = Vector2.Zero;
        MoveContentTo(Content.AnchoredPosition + step);
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var content = Content;
        if (content is null || !content.IsAlive())
        {
            return;
        }
        var dt = Host.Time.UnscaledDeltaTime;
        var position = content.AnchoredPosition;
        if (dragging)
        {
            if (dt > 0f && Inertia)
            {
                // Smoothed so one uneven frame does not decide the throw.
                var frameVelocity = (position - lastContentPosition) / dt;
                velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            }
        }
        else if (velocity != Vector2.Zero && dt > 0f)
        {
            if (!Inertia)
            {
                velocity = Vector2.Zero;
            }
            else
            {
                velocity *= MathF.Pow(DecelerationRate, dt);
                if (velocity.Length() < 1f)
                {
                    velocity = Vector2.Zero;
                }
                var before = position;
                MoveContentTo(position + velocity * dt);
                var moved = content.AnchoredPosition - before;
                // Stop against a clamped edge instead of pushing into it.
                if (Vertical && MathF.Abs(moved.Y) < MathF.Abs(velocity.Y * dt) * 0.5f)
                {
                    velocity.Y = 0f;
                }
                if (Horizontal && MathF.Abs(moved.X) < MathF.Abs(velocity.X * dt) * 0.5f)
                {
                    velocity.X = 0f;
                }
            }
        }
        lastContentPosition = content.AnchoredPosition;
        RaiseIfChanged();
    }

    private RectTransform ViewRect => Viewport ?? UiObjects.RequireRectTransform(this);

    private void MoveContentTo(Vector2 anchored)
    {
        var content = Content;
        if (content is null)
        {
            return;
        }
        var current = content.AnchoredPosition;
        if (!Horizontal)
        {
            anchored.X = current.X;
        }
        if (!Vertical)
        {
            anchored.Y = current.Y;
        }
        content.AnchoredPosition = anchored;
        if (MovementType == ScrollMovementType.Clamped)
        {
            content.AnchoredPosition += ClampOffset();
        }
        RaiseIfChanged();
    }

    // How far the content must move to sit inside the viewport's edges; a content smaller than
    // the viewport is held at its top (or left).
    private Vector2 ClampOffset()
    {
        if (!TryGetBounds(out var view, out var content))
        {
            return Vector2.Zero;
        }
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            offset.X = content.Width <= view.Width ? view.X - content.X
                : content.X > view.X ? view.X - content.X
                : content.XMax < view.XMax ? view.XMax - content.XMax
                : 0f;
        }
        if (Vertical)
        {
            offset.Y = content.Height <= view.Height ? view.YMax - content.YMax
                : content.YMax < view.YMax ? view.YMax - content.YMax
                : content.Y > view.Y ? view.Y - content.Y
                : 0f;
        }
        return offset;
    }

    /// <summary>Where the view sits along one axis of the content: 0 at the content's low edge, 1 at its high edge.</summary>
    private static float Normalized(float viewMin, float viewSize, float contentMin, float contentSize)
    {
        var hidden = contentSize - viewSize;
        if (hidden <= 0.001f)
        {
            return viewMin > contentMin ? 1f : 0f;
        }
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        var content = Content;
        if (content is null || !TryGetBounds(out var view, out var bounds))
        {
            return;
        }
        value = Math.Clamp(value, 0f, 1f);
        float delta;
        if (axis == 1)
        {
            var hidden = bounds.Height - view.Height;
            var target = view.Y - value * hidden;
            delta = target - bounds.Y;
            content.AnchoredPosition += new Vector2(0f, delta);
        }
        else
        {
            var hidden = bounds.Width - view.Width;
            var target = view.X - value * hidden;
            delta = target - bounds.X;
            content.AnchoredPosition += new Vector2(delta, 0f);
        }
        // A content shorter than the viewport has nowhere to go: it stays pinned.
        if (MovementType == ScrollMovementType.Clamped)
        {
            content.AnchoredPosition += ClampOffset();
        }
        velocity = Vector2.Zero;
        RaiseIfChanged();
    }

    private void RaiseIfChanged()
    {
        var now = NormalizedPosition;
        if (now == lastNormalized)
        {
            return;
        }
        var first = float.IsNaN(lastNormalized.X);
        lastNormalized = now;
        if (!first)
        {
            OnValueChanged.Invoke(now);
        }
    }

    // Viewport and content rectangles, both in the viewport's local space. Content is assumed
    // to be a child of the viewport, unrotated.
    private bool TryGetBounds(out Rect view, out Rect content)
    {
        view = default;
        content = default;
        var contentRect = Content;
        if (contentRect is null)
        {
            return false;
        }
        var viewRect = ViewRect;
        view = viewRect.Rect;
        Span<Vector3> corners = stackalloc Vector3[4];
        contentRect.GetWorldCorners(corners);
        var min = viewRect.InverseTransformPoint(corners[0]);
        var max = viewRect.InverseTransformPoint(corners[2]);
        content = Rect.FromMinMax(new Vector2(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y)), new Vector2(MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y)));
        return true;
    }

    private Vector2 ToViewLocal(Vector2 screenPoint)
    {
        var local = ViewRect.InverseTransformPoint(new Vector3(screenPoint, 0f));
        var contentParent = Content?.Parent;
        if (contentParent is not null && !ReferenceEquals(contentParent, ViewRect))
        {
            local = contentParent.InverseTransformPoint(new Vector3(screenPoint, 0f));
        }
        return new Vector2(local.X, local.Y);
    }
}
