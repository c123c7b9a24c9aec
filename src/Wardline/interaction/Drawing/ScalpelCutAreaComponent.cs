namespace Wardline.Components;

/// <summary>A cut made by taps; when it is finished the peeled skin fades as after a drawn cut.</summary>
public class ScalpelCutAreaComponent : ScalpelTapPointsComponent
{
    public Action? ActionOnComplete;

    public override void Interact(Action onInteractionCompleted)
    {
        ActionOnComplete = onInteractionCompleted;
        base.Interact(onInteractionCompleted);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        PeeledSkinFade.Run(GameplayComponent);
    }
}
