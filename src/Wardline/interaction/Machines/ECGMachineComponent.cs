using Game.Extensions;

namespace Wardline.Components;

/// <summary>An ECG monitor: tapped, it shows a working trace for 3 s and pulls its electrodes back.</summary>
public class ECGMachineComponent : MachineComponent
{
    public const float RecordSeconds = 3f;

    public HeartbeatDisplay? HeartbeatDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("ECGMachine");
        TapTutorialComponent?.Disable();
        Executer.RunAfter(this, RecordSeconds, InteractionCompleted);
        HeartbeatDisplay?.SetStatus(true);
    }

    public override void InteractionCompleted()
    {
        HeartbeatDisplay?.SetStatus(false);
        PullCablesBack<ECGElectrodeComponent>();
    }
}
