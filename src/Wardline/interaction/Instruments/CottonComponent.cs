namespace Wardline.Components;

/// <summary>A cotton pad: the base flow, its target lays the pad.</summary>
public class CottonComponent : BaseDragableComponent
{
}
