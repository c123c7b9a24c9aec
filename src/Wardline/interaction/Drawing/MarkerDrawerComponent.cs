namespace Wardline.Components;

/// <summary>The type of every drawer template.</summary>
public class MarkerDrawerComponent : DrawerComponent
{
}
