namespace Wardline.Components;

/// <summary>A syringe that draws a sample: the same moves as an injection, but the plunger is pulled back out.</summary>
public class InjectionSampleComponent : InjectionComponent
{
    protected override float HandleEndX => 0f;
}
