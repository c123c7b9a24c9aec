/*
 * A tap starts the air sound and the trace, and a delayed release then retracts the pipes while
 * the lungs found among the gameplay's targets pulse.
 */
using Engine.Tweening;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>A suction machine: tapped, it releases air for 3 s, pulls its pipes back, and the lungs breathe three times.</summary>
public class SuckingMachineComponent : MachineComponent
{
    public const float ReleaseSeconds = 3f;

    public HeartbeatDisplay? HeartbeatDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("AirRelease");
        TapTutorialComponent?.Disable();
        HeartbeatDisplay?.SetStatus(true);
        Executer.RunAfter(this, ReleaseSeconds, ReleaseAir);
    }

    public void ReleaseAir()
    {
        // Comes before the gameplay check, so the pipes return even when there are no targets to
        // search for lungs.
        InteractionCompleted();
        if (GameplayComponent is not { } gameplay)
        {
            return;
        }
        foreach (var target in gameplay.InteractableComponents)
        {
            if (target.IsAlive() && target.SettingID is "SkinLungLeft" or "SkinLungRight")
            {
                // Six half-second yoyo loops make three swell-and-shrink breaths, 3 s in all.
                target.Transform.DoScale(1.1f, 0.5f).SetLoops(6, LoopType.Yoyo);
            }
        }
    }

    public override void InteractionCompleted()
    {
        HeartbeatDisplay?.SetStatus(false);
        PullCablesBack<SuctionPipeComponent>();
    }
}
