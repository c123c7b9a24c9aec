/*
 * Lists lifecycle steps, numbered implicitly from 0, so inserting one renumbers those after it.
 */
namespace Engine.Core;

internal enum LifecycleStep
{
    Awake,
    Enable,
    Start,
    Update,
    FixedUpdate,
    LateUpdate,
    Disable,
    Destroy,
    Quit,
    Pause,
    Focus,
}
