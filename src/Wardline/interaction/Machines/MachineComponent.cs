using Engine.Tweening;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// A machine the player taps once its instruments have done their work. When its procedure is over it pulls
/// every cable back to its start in 1 s, redrawing each cable as it goes, and only then finishes the task.
/// </summary>
public abstract class MachineComponent : BaseContainerComponent
{
    public const float CableReturnDuration = 1f;

    protected TapTutorialComponent? TapTutorialComponent => DependencyManager.Instance?.TapTutorialComponent;

    public override void Activate()
    {
        base.Activate();
        TapTutorialComponent?.Indicate(Transform.Position);
    }

    /// <summary>Joins one return per cable instrument of type <typeparamref name="T"/> and finishes the task after them.</summary>
    protected void PullCablesBack<T>()
        where T : CableInstrumentComponent
    {
        var pull = Tweens.Sequence();
        foreach (var cable in GetComponentsInChildren<T>())
        {
            var instrument = cable;
            pull.Join(instrument.Transform.DoLocalMove(instrument.StartPosition, CableReturnDuration).OnUpdate(() => instrument.UpdateLineRenderer(false)));
        }
        pull.OnComplete(base.InteractionCompleted);
    }
}
