namespace Wardline.Components;

/// <summary>
/// A target whose visible effect is played by its instrument: it switches itself off and calls back at once.
/// </summary>
public abstract class CallbackAtOnceAreaComponent : BaseInteractableComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }
}
