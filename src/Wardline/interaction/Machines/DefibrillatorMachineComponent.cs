/*
 * A tap starts a timed chain: the display charges, the delayed shock jolts the camera, and the
 * jolt's end resets the display and retracts the paddles.
 */
using Engine.Rendering;
using Engine.Tweening;
using Game.Extensions;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>A defibrillator: tapped, it charges for 2.3 s, shocks (the view jolts) and pulls its paddles back.</summary>
public class DefibrillatorMachineComponent : MachineComponent
{
    public const float ChargeSeconds = 2.3f;

    public ChargeDisplay? ChargeDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("DefibrillatorMachine");
        TapTutorialComponent?.Disable();
        Executer.RunAfter(this, ChargeSeconds, GiveShock);
        ChargeDisplay?.SetStatus(true);
    }

    public void GiveShock()
    {
        var camera = DependencyManager.Instance?.Camera;
        if (camera is null)
        {
            InteractionCompleted();
            return;
        }
        // Two yoyo loops of 0.3 s zoom in by 0.4 and back out, so completion comes 0.6 s after the
        // shock.
        camera.DoOrthoSize(camera.OrthographicSize - 0.4f, 0.3f).SetEase(Ease.OutBounce).SetLoops(2, LoopType.Yoyo).OnComplete(InteractionCompleted);
    }

    public override void InteractionCompleted()
    {
        ChargeDisplay?.SetStatus(false);
        // The pull ends in the base InteractionCompleted, not this override, so it does not start
        // again.
        PullCablesBack<DefibrillatorHandleComponent>();
    }
}
