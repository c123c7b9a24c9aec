namespace Wardline.Components;

/// <summary>The paddle's spot on the chest: a soft drop sound, the sub-task completes at once.</summary>
public class DefibrillatorScarComponent : BaseInteractableComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        AudioManager?.Play("ItemDrop");
        onInteractionCompleted();
    }
}
