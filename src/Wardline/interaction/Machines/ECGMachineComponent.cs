using Game.Extensions;

namespace Wardline.Components;

/// <summary>The ECG monitor: a tap starts the trace beating; 3 s later the electrodes are pulled back and the task is done.</summary>
public class ECGMachineComponent : CableMachineComponent
{
    public const float RecordingDuration = 3f;

    public HeartbeatDisplay? HeartbeatDisplay;

    public override void Interactact()
    {
        base.Interactact();
        AudioManager?.Play("ECGMachine");
        TapTutorialComponent?.Disable();
        Executer.RunAfter(this, RecordingDuration, InteractionCompleted);
        HeartbeatDisplay?.SetStatus(true);
    }

    public override void InteractionCompleted()
    {
        HeartbeatDisplay?.SetStatus(false);
        PullCablesBack<ECGElectrodeComponent>();
    }
}
