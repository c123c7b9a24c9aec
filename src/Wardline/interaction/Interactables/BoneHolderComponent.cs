using Engine.Rendering;

namespace Wardline.Components;

/// <summary>Where a bone is set back: it fades in over 1 s with a crack, the sub-task completes at once.</summary>
public class BoneHolderComponent : BaseInteractableComponent
{
    public SpriteRenderer? Bone;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        Bone?.FadeTo(1f, 1f);
        onInteractionCompleted();
        AudioManager?.Play("BoneCrack");
    }
}
