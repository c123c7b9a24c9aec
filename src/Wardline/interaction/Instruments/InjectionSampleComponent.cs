namespace Wardline.Components;

/// <summary>A syringe that draws a sample: the same motion as an injection with the plunger pulled back.</summary>
public class InjectionSampleComponent : InjectionComponent
{
    protected override float HandleEndX => 0f;
}
