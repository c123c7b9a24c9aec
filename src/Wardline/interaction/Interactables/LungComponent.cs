using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>The lungs: pressed, they swell and settle twice, then the sub-task completes.</summary>
public class LungComponent : BaseInteractableComponent
{
    public const float BreathScale = 1.1f;
    public const float BreathDuration = 0.3f;
    public const int BreathLoops = 4;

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
        LungContainer.DoScale(BreathScale, BreathDuration).SetLoops(BreathLoops, LoopType.Yoyo).OnComplete(onInteractionCompleted);
    }
}
