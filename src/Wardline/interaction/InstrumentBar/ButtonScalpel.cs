namespace Wardline.Components.UI;

/// <summary>The instrument bar's scalpel button.</summary>
public class ButtonScalpel : ButtonBaseInstrument
{
}
