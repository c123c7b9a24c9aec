using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A worn bone taken away: it fades out over 0.3 s with a crack, the sub-task completes at once.</summary>
public class RemoveBoneComponent : BaseInteractableComponent
{
    public SpriteRenderer? Bone;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        Bone?.FadeTo(0f, 0.3f);
        onInteractionCompleted();
        AudioManager?.PlayOneShot("BoneCrack");
    }
}
