using Engine.Core;

namespace Wardline.Popups;

/// <summary>Stops game time while it is open and restores normal speed when closed; shows the medium rectangle meanwhile.</summary>
public sealed class PopupPause : BasePopup
{
    // The placement ends with a blank, as the analytics expect it.
    private const string Placement = "Pause ";

    public bool IsShown { get; private set; }

    public override void Show(bool keepLastPopupActive)
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.ShowMREC();
            ads.ShowInterstitial(Placement);
        }
        base.Show(keepLastPopupActive);
        IsShown = true;
        Host.Time.TimeScale = 0f;
    }

    public override void Hide()
    {
        IsShown = false;
        AdsManager.Instance?.HideMREC();
        Host.Time.TimeScale = 1f;
        base.Hide();
    }
}
