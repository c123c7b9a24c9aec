namespace Wardline.Components;

/// <summary>An ECG electrode on its cable; its target calls back as soon as it is stuck on the chest.</summary>
public class ECGElectrodeComponent : CableInstrumentComponent
{
}
