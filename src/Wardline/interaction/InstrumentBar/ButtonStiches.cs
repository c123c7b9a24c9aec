namespace Wardline.Components.UI;

/// <summary>The instrument bar's stiches button.</summary>
public class ButtonStiches : ButtonBaseInstrument
{
}
