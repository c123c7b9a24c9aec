namespace Wardline.Components;

/// <summary>A sticking plaster, one of several copies on a tray; each is laid at the angle of its sub-task.</summary>
public class PlastComponent : TrayCopyComponent
{
    public override void InteractionCompleted()
    {
        HighlightCurrentTray();
        if (InteractableComponent is PlastAreaComponent area && GameFlowController is { } flow)
        {
            area.SetLocalEulars(flow.SubTaskIndex);
        }
        AudioManager?.Play("Plast");
        ReturnAndPassOn();
    }
}
