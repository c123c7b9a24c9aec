using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Where the bandage goes: the bandage fades in over 1 s while the sub-task completes at once.</summary>
public class AppliedBandageComponent : BaseInteractableComponent
{
    public SpriteRenderer? SkinBandage;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SkinBandage?.FadeTo(1f, 1f);
        onInteractionCompleted();
    }
}
