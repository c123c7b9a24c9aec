using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Lungs that inflate twice (out, back, out, back), then complete the sub-task at their own size.</summary>
public class LungComponent : BaseInteractableComponent
{
    public Transform? LungContainer;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        AudioManager?.Play("Lungs");
        if (LungContainer is null)
        {
            onInteractionCompleted();
            return;
        }
        Tweens.Kill(LungContainer);
        LungContainer.DoScale(1.1f, 0.3f).SetLoops(4, LoopType.Yoyo).OnComplete(onInteractionCompleted);
    }
}
