namespace Wardline.Components;

/// <summary>A defibrillator paddle on its cable; its target calls back as soon as it is laid on the chest.</summary>
public class DefibrillatorHandleComponent : CableInstrumentComponent
{
}
