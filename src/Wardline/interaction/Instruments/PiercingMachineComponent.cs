using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A piercing tool: its needle part shoots to the end mark and back, then the lobe reacts.</summary>
public class PiercingMachineComponent : BaseDragableComponent
{
    public Transform? EndTarget;
    public Transform? MoveablePart;

    protected override void StartInteraction()
    {
        Host.Log.Message("StartInteraction");
        AudioManager?.Play("Screw");
        if (MoveablePart is null || EndTarget is null)
        {
            InteractableComponent?.Interact(InteractionCompleted);
            return;
        }
        MoveablePart.DoLocalMove(EndTarget.LocalPosition, 0.3f).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => InteractableComponent?.Interact(InteractionCompleted));
    }
}
