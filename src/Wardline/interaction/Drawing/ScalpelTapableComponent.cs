namespace Wardline.Components;

/// <summary>A nick of the scalpel.</summary>
public class ScalpelTapableComponent : MarkedTapableComponent
{
}
