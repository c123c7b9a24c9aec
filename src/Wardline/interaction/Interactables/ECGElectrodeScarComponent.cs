namespace Wardline.Components;

/// <summary>The electrode's pad on the chest: a soft drop sound, the sub-task completes at once.</summary>
public class ECGElectrodeScarComponent : DefibrillatorScarComponent
{
}
