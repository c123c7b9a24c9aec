namespace Wardline.Components;

/// <summary>The line to cut: once cut, the peeled skin fades out.</summary>
public class CutAreaComponent : DrawerAreaComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }

    public override void OnDrawingComplete() => PeeledSkinFade.Run(GameplayComponent);
}
