namespace Wardline.Components.UI;

/// <summary>The instrument bar's laser button.</summary>
public class ButtonLaser : ButtonBaseInstrument
{
}
