using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>
/// A monitor's trace: a bright dot sweeps from <see cref="Start"/> to <see cref="End"/> over and over, over
/// a flat line while the machine is idle and over a beating one while it works.
/// </summary>
public class HeartbeatDisplay : Behaviour
{
    public new Transform? Start;
    public Transform? End;
    public Transform? Beat;
    public GameObject? BeatFlat;
    public GameObject? BeatWorking;

    /// <summary>Seconds of one sweep.</summary>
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

    public void SetStatus(bool status)
    {
        BeatFlat?.SetActive(!status);
        BeatWorking?.SetActive(status);
    }
}
