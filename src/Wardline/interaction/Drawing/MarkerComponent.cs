namespace Wardline.Components;

/// <summary>The marker pen that draws the incision line.</summary>
public class MarkerComponent : DrawerHandleComponent
{
}
