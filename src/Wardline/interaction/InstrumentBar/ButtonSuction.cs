namespace Wardline.Components.UI;

/// <summary>The instrument bar's suction button.</summary>
public class ButtonSuction : ButtonBaseInstrument
{
}
