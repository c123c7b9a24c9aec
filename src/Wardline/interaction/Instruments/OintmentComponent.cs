namespace Wardline.Components;

/// <summary>A tube of ointment, one of several copies on a tray.</summary>
public class OintmentComponent : TrayCopyComponent
{
    public override void InteractionCompleted()
    {
        HighlightCurrentTray();
        ReturnAndPassOn();
    }
}
