using Engine.Rendering;
using Engine.Tweening;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>
/// The defibrillator: a tap charges it, 2.3 s later the shock jolts the view, then the paddles are pulled back
/// and the task is done.
/// </summary>
public class DefibrillatorMachineComponent : CableMachineComponent
{
    public const float ShockDelay = 2.3f;
    public const float ShockZoom = 0.4f;
    public const float ShockDuration = 0.3f;

    public ChargeDisplay? ChargeDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("DefibrillatorMachine");
        TapTutorialComponent?.Disable();
        Executer.RunAfter(this, ShockDelay, GiveShock);
        ChargeDisplay?.SetStatus(true);
    }

    /// <summary>A quick zoom in and back out: the whole view jumps with the shock.</summary>
    public void GiveShock()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            InteractionCompleted();
            return;
        }
        camera.DoOrthoSize(camera.OrthographicSize - ShockZoom, ShockDuration)
            .SetEase(Ease.OutBounce)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(InteractionCompleted);
    }

    public override void InteractionCompleted()
    {
        ChargeDisplay?.SetStatus(false);
        PullCablesBack<DefibrillatorHandleComponent>();
    }
}
