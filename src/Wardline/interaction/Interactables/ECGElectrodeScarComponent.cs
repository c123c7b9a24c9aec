namespace Wardline.Components;

/// <summary>Where an ECG electrode is stuck on the chest.</summary>
public class ECGElectrodeScarComponent : ItemDropAreaComponent
{
}
