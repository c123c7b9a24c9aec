namespace Wardline.Components;

/// <summary>Where a sample is drawn: calls back at once, then its effector shows the change on the skin.</summary>
public class InjectionSampleAreaComponent : InfectionAreaComponent
{
}
