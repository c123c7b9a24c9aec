using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Where the cotton pad is laid: it fades in over 1 s, the sub-task completes at once.</summary>
public class CottonAreaComponent : BaseInteractableComponent
{
    public SpriteRenderer? SkinCotton;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        SkinCotton?.FadeTo(1f, 1f);
        onInteractionCompleted();
        AudioManager?.Play("Cotton");
    }
}
