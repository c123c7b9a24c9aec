using Engine.Rendering;

namespace Wardline.Components;

/// <summary>An injection point: the redness spot fades in, then the sub-task completes.</summary>
public class InjectionMarkComponent : BaseInteractableComponent
{
    public SpriteRenderer? RednessSpot;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SterileAreaComponent.FadeThenCall(RednessSpot, 1f, 0.5f, onInteractionCompleted);
    }
}
