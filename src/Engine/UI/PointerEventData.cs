using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>The pointer as the UI event system sees it, one instance reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Game-view pixels, origin bottom-left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame: positive y is away from the player (scroll up).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The top-most graphic under the pointer this frame, if any.</summary>
    public RaycastResult? CurrentRaycast { get; internal set; }

    /// <summary>The top-most graphic hit when the pointer went down.</summary>
    public RaycastResult? PressRaycast { get; internal set; }

    /// <summary>The object that took the press (a down or click handler), while the pointer is held.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over and that was told it entered.</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Set by a handler to say it dealt with the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
