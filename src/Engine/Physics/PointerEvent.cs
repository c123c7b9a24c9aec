/*
 * Tells ColliderPointerEvents.Send which Behaviour callback to invoke, and labels its error log.
 */
namespace Engine.Physics;

internal enum PointerEvent
{
    Down,
    Drag,
    Up,
    UpAsButton,
    Enter,
    Exit,
}
