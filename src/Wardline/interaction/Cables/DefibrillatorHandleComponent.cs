namespace Wardline.Components;

/// <summary>A defibrillator paddle: laid on its chest spot, whose callback completes the sub-task.</summary>
public class DefibrillatorHandleComponent : CableInstrumentComponent
{
}
