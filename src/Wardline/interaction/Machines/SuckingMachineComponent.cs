using Engine.Tweening;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>
/// The suction machine: a tap runs it for 3 s; then the pipe is pulled back and, at the same moment, the
/// lungs breathe three times.
/// </summary>
public class SuckingMachineComponent : CableMachineComponent
{
    public const float RunDuration = 3f;
    public const float BreathScale = 1.1f;
    public const float BreathDuration = 0.5f;
    public const int BreathLoops = 6;

    private static readonly string[] LungIDs = { "SkinLungLeft", "SkinLungRight" };

    public HeartbeatDisplay? HeartbeatDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("AirRelease");
        TapTutorialComponent?.Disable();
        HeartbeatDisplay?.SetStatus(true);
        Executer.RunAfter(this, RunDuration, ReleaseAir);
    }

    public void ReleaseAir()
    {
        InteractionCompleted();
        if (GameplayComponent is not { } gameplay)
        {
            return;
        }
        foreach (var target in gameplay.InteractableComponents)
        {
            if (target is not null && target.IsAlive() && Array.IndexOf(LungIDs, target.SettingID) >= 0)
            {
                target.Transform.DoScale(BreathScale, BreathDuration).SetLoops(BreathLoops, LoopType.Yoyo);
            }
        }
    }

    public override void InteractionCompleted()
    {
        HeartbeatDisplay?.SetStatus(false);
        PullCablesBack<SuctionPipeComponent>();
    }
}
