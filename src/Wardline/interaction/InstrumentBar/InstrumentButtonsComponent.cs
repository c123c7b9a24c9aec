using Engine.Core;

namespace Wardline.Components;

/// <summary>The instrument bar's event hub: buttons listen for their own instrument's identifier.</summary>
public class InstrumentButtonsComponent : Behaviour
{
    public Action<string>? ActionInstrumentSelected;
    public Action<string, BaseInstrumentComponent>? ActionIndicateInstrument;
    public Action<string>? ActionDisableInstrument;
    public Action? ActionDisableAll;
    public float MoveOffset;
}
