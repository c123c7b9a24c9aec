/*
 * Turns a frame's pointer state into handler calls on UI objects. DispatchPointer lays out the
 * root canvases, then Process raycasts and runs hover, press, hold, release and wheel in that
 * order. RaycastAll walks the canvas trees through Collect, FindHandler climbs from the hit object
 * to the one that should respond, and Execute calls the handlers there. The press state lives in
 * one reused PointerEventData plus clickTarget: Press fills it, Hold may drop part of it, and
 * Release or CancelPress clears it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Routes the pointer to the UI before colliders see it. Each frame it finds the graphics under
/// the pointer (top-most first), tells handlers of enter and exit, down and up, click (down and up
/// on the same object), drag (after the pointer moves <see cref="DragThreshold"/> pixels; a drag
/// that another object takes cancels the press, so a scrolled list does not click its buttons)
/// and wheel scrolls. Handlers are found on the hit object or its nearest ancestor that has one.
/// </summary>
public sealed class EventSystem : Behaviour, IPointerEventRouter
{
    private readonly PointerEventData pointer = new();
    private readonly List<RaycastResult> hits = new();
    /// <summary>
    /// Kept apart from hits, so a handler that calls IsPointerOverGameObject during dispatch does
    /// not overwrite the frame's own result.
    /// </summary>
    private readonly List<RaycastResult> queryHits = new();
    /// <summary>
    /// Scratch list shared by DispatchPointer and RaycastAll. Each empties it when done, and
    /// DispatchPointer must finish with it before Process, which raycasts again.
    /// </summary>
    private readonly List<Canvas> canvases = new();
    /// <summary>
    /// The object that had the click handler at press time; null when there was none or a drag by
    /// another object cancelled the click.
    /// </summary>
    private GameObject? clickTarget;

    /// <summary>The event system of the current host, if one is enabled.</summary>
    public static EventSystem? Current => GameHost.CurrentOrNull?.UiEvents as EventSystem;

    /// <summary>Pixels the pointer must move while held before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer as last dispatched.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>
    /// Whether the pointer is over a raycast-target graphic now. Asked afresh every time, so a
    /// popup opened earlier in the frame already counts.
    /// </summary>
    public bool IsPointerOverGameObject()
    {
        // Uses the position from the last dispatch against the hierarchy as it stands now.
        RaycastAll(pointer.Position, queryHits);
        return queryHits.Count > 0;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every raycast-target graphic under a
    /// game-view point, top-most first: later root canvases (higher sorting order) before earlier,
    /// and within a canvas the later-drawn before the earlier. Clipping and canvas groups that do not
    /// block raycasts are honoured.
    /// </summary>
    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Host.Graphics.CollectRootCanvases(canvases);
        var depth = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            // A root starts out blocking raycasts and unclipped. The depth counter runs on across
            // canvases, so later canvases get higher depths.
            Collect(canvases[i], canvases[i].GameObject, screenPosition, true, false, default, results, ref depth);
        }
        canvases.Clear();
        // Collect adds hits in draw order, parents before children, so reversing puts the top-most
        // first.
        results.Reverse();
    }

    public void DispatchPointer(GameHost host)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        host.Graphics.CollectRootCanvases(canvases);
        for (var i = 0; i < canvases.Count; i++)
        {
            // Layout has to be current before the raycast in Process, or hits would be tested
            // against old rectangles.
            canvases[i].PrepareForFrame();
        }
        canvases.Clear();
        var input = host.Input;
        Process(input.PointerPosition, input.PointerDelta, input.GetPointerDown(), input.GetPointer(), input.GetPointerUp(), input.WheelDelta);
    }

    /// <summary>
    /// The host holds one router, so the event system enabled last takes over.
    /// </summary>
    protected override void OnEnable() => Host.UiEvents = this;

    protected override void OnDisable()
    {
        // Another event system may have registered since; its registration must survive this one
        // being disabled.
        if (ReferenceEquals(Host.UiEvents, this))
        {
            Host.UiEvents = null;
        }
        CancelPress();
    }

    /// <summary>
    /// Press comes before release, so a tap that starts and ends within one frame still gives down,
    /// up and click.
    /// </summary>
    private void Process(Vector2 position, Vector2 delta, bool pressed, bool held, bool released, float wheel)
    {
        pointer.Reset();
        pointer.Delta = delta;
        pointer.Position = position;
        pointer.ScrollDelta = new Vector2(0f, wheel);
        RaycastAll(position, hits);
        pointer.CurrentRaycast = hits.Count > 0 ? hits[0] : null;
        var over = hits.Count > 0 ? hits[0].GameObject : null;

        UpdateHover(over);
        if (pressed)
        {
            Press(over, position);
        }
        if (held && pointer.IsPressed)
        {
            Hold(position);
        }
        if (released && pointer.IsPressed)
        {
            Release(over);
        }
        if (wheel != 0f && over is not null)
        {
            Execute<IScrollHandler>(FindHandler<IScrollHandler>(over));
        }
    }

    private void UpdateHover(GameObject? over)
    {
        // An enter handler anywhere up the chain wins over a nearer object that only handles exit;
        // the exit search runs only when no enter handler is found.
        var target = over is null ? null : FindHandler<IPointerEnterHandler>(over) ?? FindHandler<IPointerExitHandler>(over);
        var previous = pointer.PointerEnter;
        if (ReferenceEquals(previous, target))
        {
            return;
        }
        if (previous is not null && previous.IsAlive())
        {
            Execute<IPointerExitHandler>(previous);
        }
        // Changed between the two calls: exit handlers still see the old object in PointerEnter,
        // enter handlers see the new one.
        pointer.PointerEnter = target;
        if (target is not null)
        {
            Execute<IPointerEnterHandler>(target);
        }
    }

    private void Press(GameObject? over, Vector2 position)
    {
        // Set even over empty space. The targets are then null, so Hold and Release run without
        // calling a handler.
        pointer.IsPressed = true;
        pointer.Dragging = false;
        pointer.PressPosition = position;
        pointer.PressRaycast = pointer.CurrentRaycast;
        if (over is null)
        {
            pointer.PointerPress = null;
            pointer.PointerDrag = null;
            clickTarget = null;
            return;
        }
        var down = FindHandler<IPointerDownHandler>(over);
        // Looked up before the down handlers run, so what they change cannot alter which object
        // may be clicked.
        clickTarget = FindHandler<IPointerClickHandler>(over);
        Execute<IPointerDownHandler>(down);
        // An object that handles only clicks still counts as pressed, which lets a drag by another
        // object cancel its click.
        pointer.PointerPress = down ?? clickTarget;
        pointer.PointerDrag = FindHandler<IDragHandler>(over);
    }

    private void Hold(Vector2 position)
    {
        var drag = pointer.PointerDrag;
        if (drag is null || !drag.IsAlive())
        {
            return;
        }
        // The distance is measured from the press point, not summed over frames. With the default
        // threshold, a press at (100, 100) moved to (106, 108) is exactly 10 pixels away and
        // starts the drag.
        if (!pointer.Dragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            Execute<IBeginDragHandler>(drag);
            // Only a different object loses its press: it gets its up call now and no click later.
            // An object that handles both press and drag keeps its click target, so it can still
            // be clicked after a drag.
            if (pointer.PointerPress is { } press && !ReferenceEquals(press, drag))
            {
                Execute<IPointerUpHandler>(press);
                pointer.PointerPress = null;
                clickTarget = null;
            }
        }
        // Not an else branch: the frame that begins the drag also sends the first OnDrag if the
        // pointer moved in it. A held but still pointer sends none.
        if (pointer.Dragging && pointer.Delta != Vector2.Zero)
        {
            Execute<IDragHandler>(drag);
        }
    }

    private void Release(GameObject? over)
    {
        var press = pointer.PointerPress;
        if (press is not null && press.IsAlive())
        {
            Execute<IPointerUpHandler>(press);
        }
        // The handler is looked up again from the object under the release, so pressing a button's
        // label and releasing on its icon still clicks the button.
        if (clickTarget is not null && clickTarget.IsAlive() && over is not null && ReferenceEquals(FindHandler<IPointerClickHandler>(over), clickTarget))
        {
            Execute<IPointerClickHandler>(clickTarget);
        }
        if (pointer.Dragging && pointer.PointerDrag is { } drag && drag.IsAlive())
        {
            Execute<IEndDragHandler>(drag);
        }
        // Cleared only after the up, click and end-drag calls, so those handlers can still read
        // the press state.
        pointer.IsPressed = false;
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        clickTarget = null;
    }

    /// <summary>
    /// Forgets the press and hover without sending up, exit or end-drag calls.
    /// </summary>
    private void CancelPress()
    {
        pointer.IsPressed = false;
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.PointerEnter = null;
        clickTarget = null;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled component handling <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject start) where T : class, IEventSystemHandler
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && IsLive(components[i]))
                {
                    return t.GameObject;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Components that are not behaviours have no enabled state, so for them not being destroyed is
    /// enough.
    /// </summary>
    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>
    /// Calls the live handlers of one kind on this object only, without climbing; a null target
    /// does nothing.
    /// </summary>
    private void Execute<T>(GameObject? target) where T : class, IEventSystemHandler
    {
        if (target is null)
        {
            return;
        }
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !IsLive(components[i]))
            {
                continue;
            }
            // Caught per component, so one failing handler is logged and the remaining ones still
            // get the event.
            try
            {
                // The typeof guards matter because one component may implement several interfaces:
                // without them, a handler of both down and up would receive OnPointerDown for an
                // up event.
                switch (handler)
                {
                    case IPointerDownHandler h when typeof(T) == typeof(IPointerDownHandler): h.OnPointerDown(pointer); break;
                    case IPointerUpHandler h when typeof(T) == typeof(IPointerUpHandler): h.OnPointerUp(pointer); break;
                    case IPointerClickHandler h when typeof(T) == typeof(IPointerClickHandler): h.OnPointerClick(pointer); break;
                    case IPointerEnterHandler h when typeof(T) == typeof(IPointerEnterHandler): h.OnPointerEnter(pointer); break;
                    case IPointerExitHandler h when typeof(T) == typeof(IPointerExitHandler): h.OnPointerExit(pointer); break;
                    case IBeginDragHandler h when typeof(T) == typeof(IBeginDragHandler): h.OnBeginDrag(pointer); break;
                    case IDragHandler h when typeof(T) == typeof(IDragHandler): h.OnDrag(pointer); break;
                    case IEndDragHandler h when typeof(T) == typeof(IEndDragHandler): h.OnEndDrag(pointer); break;
                    case IScrollHandler h when typeof(T) == typeof(IScrollHandler): h.OnScroll(pointer); break;
                }
            }
            catch (Exception e)
            {
                Host.Log.Exception(e, $"{typeof(T).Name} on '{target.Name}'");
            }
        }
    }

    /// <summary>
    /// Walks a subtree in draw order. The blocking and clip state is passed by value, so changes
    /// reach descendants but not siblings, while depth is shared by reference.
    /// </summary>
    private static void Collect(Canvas canvas, GameObject go, Vector2 point, bool blocks, bool clipped, Rect clip, List<RaycastResult> results, ref int depth)
    {
        var components = go.ComponentList;
        // Groups and masks are read in a pass of their own, so they affect graphics on the same
        // object whatever the component order.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    // A group that ignores its parents replaces the inherited value, so it can
                    // make its subtree hittable again below a non-blocking group.
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case RectMask2D { IsActiveAndEnabled: true } mask:
                    var own = mask.ClipRectOnScreen();
                    // The first mask has nothing to intersect with; the flag keeps the default
                    // rectangle from being used as a clip.
                    clip = clipped ? Rect.Intersect(clip, own) : own;
                    clipped = true;
                    break;
            }
        }
        var insideClip = !clipped || clip.Contains(point);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                // Counts graphics that are not hit too, so depth reflects draw position rather
                // than the number of hits.
                depth++;
                if (blocks && insideClip && graphic.RaycastTarget && graphic.HitTest(point))
                {
                    results.Add(new RaycastResult(graphic, canvas, depth, point));
                }
            }
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Collect(canvas, child, point, blocks, clipped, clip, results, ref depth);
            }
        }
    }
}
