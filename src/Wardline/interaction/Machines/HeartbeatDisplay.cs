using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A monitor's trace: a beat that sweeps from start to end again and again, flat or working.</summary>
public class HeartbeatDisplay : Behaviour
{
    // The sweep's two ends; the first keeps the name the monitors' authoring uses, though it hides the start step's.
    public new Transform? Start;
    public Transform? End;
    public Transform? Beat;
    public GameObject? BeatFlat;
    public GameObject? BeatWorking;
    public float Speed = 2f;

    protected override void Awake() => StartBeat();

    public void StartBeat()
    {
        if (Beat is null || Start is null || End is null)
        {
            return;
        }
        Tweens.Kill(Beat);
        Beat.LocalPosition = Start.LocalPosition;
        Beat.DoLocalMove(End.LocalPosition, Speed).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public void SetStatus(bool b)
    {
        BeatFlat?.SetActive(!b);
        BeatWorking?.SetActive(b);
    }
}
