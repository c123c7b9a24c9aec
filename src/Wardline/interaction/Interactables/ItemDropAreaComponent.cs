namespace Wardline.Components;

/// <summary>A spot an instrument is simply laid on: the drop sound plays and the target calls back at once.</summary>
public abstract class ItemDropAreaComponent : BaseInteractableComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        AudioManager?.Play("ItemDrop");
        onInteractionCompleted();
    }
}
