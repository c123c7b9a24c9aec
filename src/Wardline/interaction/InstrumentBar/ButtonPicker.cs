namespace Wardline.Components.UI;

/// <summary>The instrument bar's picker button.</summary>
public class ButtonPicker : ButtonBaseInstrument
{
}
