using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// The instrument bar's event hub. Buttons listen to it and react only to events carrying their own
/// instrument's identifier (selection and withdraw-all reach every button).
/// </summary>
public class InstrumentButtonsComponent : Behaviour
{
    public Action<string>? ActionInstrumentSelected;
    public Action<string, BaseInstrumentComponent>? ActionIndicateInstrument;
    public Action<string>? ActionDisableInstrument;
    public Action? ActionDisableAll;

    /// <summary>How far, in the buttons' local x, a withdrawn button sits outside its resting place.</summary>
    public float MoveOffset;
}
