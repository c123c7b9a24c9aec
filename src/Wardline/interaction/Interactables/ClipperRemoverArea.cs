namespace Wardline.Components;

/// <summary>The clip to take off: it closes the clipped skin again and calls back at once.</summary>
public class ClipperRemoverArea : BaseInteractableComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        Host.FindObjectOfType<ClippedSkinComponent>()?.UnClip();
        onInteractionCompleted();
    }
}
