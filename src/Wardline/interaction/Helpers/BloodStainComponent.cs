namespace Wardline.Components;

/// <summary>A blood stain on the patient; it fades in a second once wiped.</summary>
public class BloodStainComponent : BaseStainComponent
{
    protected override float RemovalSeconds => 1f;
}
