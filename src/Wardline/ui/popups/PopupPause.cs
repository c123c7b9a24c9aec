using Engine.Core;

namespace Wardline.Popups;

/// <summary>Stops game time while it is open and restores normal speed when closed.</summary>
public sealed class PopupPause : BasePopup
{
    public bool IsShown { get; private set; }

    public override void Show(bool keepLastPopupActive)
    {
        base.Show(keepLastPopupActive);
        IsShown = true;
        Host.Time.TimeScale = 0f;
    }

    public override void Hide()
    {
        IsShown = false;
        Host.Time.TimeScale = 1f;
        base.Hide();
    }
}
