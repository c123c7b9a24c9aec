using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A wound to cover with ointment: the ointment layer fades in over 1 s, then the sub-task completes.</summary>
public class OintmentAreaComponent : BaseInteractableComponent
{
    public SpriteRenderer? Ointment;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        AudioManager?.Play("Ointment");
        SterileAreaComponent.FadeThenCall(Ointment, 1f, 1f, onInteractionCompleted);
    }
}
