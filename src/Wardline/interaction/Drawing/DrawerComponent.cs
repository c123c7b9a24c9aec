using System.Numerics;
using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// A line the player traces on the patient. The pointer input raises these three callbacks for a touch
/// that began on the drawer's collider (tag "Drawer"); the tracing itself subscribes to them.
/// </summary>
public class DrawerComponent : Behaviour
{
    public Action? ActionStopDrawing;
    public Action<Vector3>? ActionDrawing;
    public Action<Vector3>? ActionStartDrawing;
}
