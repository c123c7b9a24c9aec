using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A new vein on the heart: it fades in over 0.5 s, then the sub-task completes.</summary>
public class HeartVeinComponent : BaseInteractableComponent
{
    public SpriteRenderer? Vein;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SterileAreaComponent.FadeThenCall(Vein, 1f, 0.5f, onInteractionCompleted);
    }
}
