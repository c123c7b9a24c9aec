namespace Wardline.Popups;

/// <summary>The settings popup; its content is the music and sound switches.</summary>
public sealed class PopupSettings : BasePopup
{
}
