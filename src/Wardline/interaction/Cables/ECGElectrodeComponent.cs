namespace Wardline.Components;

/// <summary>An ECG electrode: stuck on its chest spot, whose callback completes the sub-task.</summary>
public class ECGElectrodeComponent : CableInstrumentComponent
{
}
