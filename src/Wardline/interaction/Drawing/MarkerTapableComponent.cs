namespace Wardline.Components;

/// <summary>A dot of the marker pen.</summary>
public class MarkerTapableComponent : MarkedTapableComponent
{
}
