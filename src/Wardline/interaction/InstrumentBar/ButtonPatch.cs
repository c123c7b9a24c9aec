namespace Wardline.Components.UI;

/// <summary>The instrument bar's patch button.</summary>
public class ButtonPatch : ButtonBaseInstrument
{
}
