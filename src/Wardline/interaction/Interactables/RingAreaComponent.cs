using Engine.Rendering;

namespace Wardline.Components;

/// <summary>The pierced lobe: the ring fades in over 0.5 s, then the sub-task completes.</summary>
public class RingAreaComponent : BaseInteractableComponent
{
    public SpriteRenderer? Ring;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SterileAreaComponent.FadeThenCall(Ring, 1f, 0.5f, onInteractionCompleted);
    }
}
