namespace Wardline.Components;

/// <summary>Where a defibrillator paddle goes on the chest.</summary>
public class DefibrillatorScarComponent : ItemDropAreaComponent
{
}
