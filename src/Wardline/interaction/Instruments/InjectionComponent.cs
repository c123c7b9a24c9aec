/*
 * Plays the injection as one sequence on the syringe's parts while Transform stays put, then hands
 * InteractionCompleted to the target as its callback. That override brings the whole syringe back
 * to its start before the base completion runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A syringe: tilts, pushes the needle in, presses the plunger, pulls out, then its target reacts.</summary>
public class InjectionComponent : BaseDragableComponent
{
    public Transform? MainContainer;
    public Transform? InjectionContainer;
    public Transform? Handle;

    /// <summary>Where the plunger ends: pushed in to inject.</summary>
    protected virtual float HandleEndX => -0.45f;

    protected override void StartInteraction()
    {
        // With all parts assigned the steps last 0.5 + 1 + 1 + 1 + 0.5 = 4 seconds, the plunger
        // and its sound starting at 1.5. A missing part drops its steps and shortens the whole.
        var sequence = Tweens.Sequence();
        if (MainContainer is not null)
        {
            sequence.Append(MainContainer.DoLocalRotate(new Vector3(0f, 0f, 15f), 0.5f));
        }
        if (InjectionContainer is not null)
        {
            sequence.Append(InjectionContainer.DoLocalMoveX(-1.4f, 1f));
        }
        if (Handle is not null)
        {
            sequence.Append(Handle.DoLocalMoveX(HandleEndX, 1f).OnStart(() => AudioManager?.Play("Injection")));
        }
        if (InjectionContainer is not null)
        {
            sequence.Append(InjectionContainer.DoLocalMoveX(0f, 1f));
        }
        if (MainContainer is not null)
        {
            sequence.Append(MainContainer.DoLocalRotate(Vector3.Zero, 0.5f));
        }
        sequence.OnComplete(() => InteractableComponent?.Interact(InteractionCompleted));
    }

    public override void InteractionCompleted()
    {
        Tweens.Kill(Transform);
        Transform.DoLocalMove(StartPosition, ResetDuration).OnComplete(() => base.InteractionCompleted());
    }
}
