using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Turns the frame's pointer into events on colliders, cast from the main camera: press → down on the
/// hit object; held → drag to that object every later frame; release → up-as-button first, only if
/// the pointer is still over the same collider, then up to the pressed object wherever the release
/// is. When the collider under the pointer changes, exit goes to the old one and enter to the new.
/// </summary>
internal sealed class ColliderPointerEvents
{
    private readonly GameHost host;
    private Collider? hovered;
    private Collider? pressed;

    public ColliderPointerEvents(GameHost host) => this.host = host;

    public void Dispatch()
    {
        var input = host.Input;
        Collider? under = null;
        var camera = Camera.MainOf(host);
        if (camera is not null && host.Physics.Raycast(camera.ScreenPointToRay(input.PointerPosition), out var hit))
        {
            under = hit.Collider;
        }

        if (!ReferenceEquals(under, hovered))
        {
            if (hovered is not null)
            {
                Send(hovered, PointerEvent.Exit);
            }
            hovered = under;
            if (under is not null)
            {
                Send(under, PointerEvent.Enter);
            }
        }

        var pressedNow = input.GetPointerDown();
        if (pressedNow && under is not null)
        {
            pressed = under;
            Send(under, PointerEvent.Down);
        }
        else if (pressed is not null && input.GetPointer() && !pressedNow)
        {
            Send(pressed, PointerEvent.Drag);
        }

        if (input.GetPointerUp() && pressed is not null)
        {
            var released = pressed;
            pressed = null;
            if (ReferenceEquals(under, released))
            {
                Send(released, PointerEvent.UpAsButton);
            }
            Send(released, PointerEvent.Up);
        }
    }

    private void Send(Collider collider, PointerEvent pointerEvent)
    {
        if (collider.IsDestroyed)
        {
            return;
        }
        var components = collider.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour)
            {
                continue;
            }
            try
            {
                switch (pointerEvent)
                {
                    case PointerEvent.Down: behaviour.OnPointerDown(); break;
                    case PointerEvent.Drag: behaviour.OnPointerDrag(); break;
                    case PointerEvent.Up: behaviour.OnPointerUp(); break;
                    case PointerEvent.UpAsButton: behaviour.OnPointerUpAsButton(); break;
                    case PointerEvent.Enter: behaviour.OnPointerEnter(); break;
                    case PointerEvent.Exit: behaviour.OnPointerExit(); break;
                }
            }
            catch (Exception e)
            {
                host.Log.Exception(e, $"{behaviour.GetType().Name}.{pointerEvent} on '{behaviour.Name}'");
            }
        }
    }
}
