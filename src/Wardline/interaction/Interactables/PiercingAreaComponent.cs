namespace Wardline.Components;

/// <summary>The marked spot on the lobe: reddens like an injection point.</summary>
public class PiercingAreaComponent : InjectionMarkComponent
{
}
