using Engine.Tweening;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// A machine whose instruments hang on cables: once the last sub-task is done it waits for a tap (the tap
/// marker shows where), runs its effect, and finishes the task only after pulling its cables back.
/// </summary>
public abstract class CableMachineComponent : BaseContainerComponent
{
    public const float CableReturnDuration = 1f;

    private readonly List<CableInstrumentComponent> cables = new();

    protected TapTutorialComponent? TapTutorialComponent => DependencyManager.Instance?.TapTutorialComponent;

    /// <summary>The cables hang from the machine from the first frame, before any instrument moves.</summary>
    protected override void Start()
    {
        foreach (var cable in GetComponentsInChildren<CableInstrumentComponent>(includeInactive: true))
        {
            cable.UpdateLineRenderer(false);
        }
    }

    public override void Activate()
    {
        Interactable = true;
        TapTutorialComponent?.Indicate(Transform.Position);
    }

    /// <summary>
    /// Glides every active cable instrument of type <typeparamref name="T"/> among the machine's descendants back
    /// to its place, all together, then finishes the task.
    /// </summary>
    protected void PullCablesBack<T>()
        where T : CableInstrumentComponent
    {
        cables.Clear();
        foreach (var cable in GetComponentsInChildren<T>())
        {
            cables.Add(cable);
        }
        if (cables.Count == 0)
        {
            base.InteractionCompleted();
            return;
        }
        var sequence = Tweens.Sequence();
        foreach (var cable in cables)
        {
            Tweens.Kill(cable.Transform);
            sequence.Join(cable.Transform.DoLocalMove(cable.StartPosition, CableReturnDuration).OnUpdate(() => cable.UpdateLineRenderer(false)));
        }
        sequence.OnComplete(() => base.InteractionCompleted());
    }
}
