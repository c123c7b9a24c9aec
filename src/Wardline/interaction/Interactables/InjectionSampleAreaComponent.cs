namespace Wardline.Components;

/// <summary>A spot a sample is drawn from: calls back at once, then plays the effect of its sample effector.</summary>
public class InjectionSampleAreaComponent : InfectionAreaComponent
{
}
