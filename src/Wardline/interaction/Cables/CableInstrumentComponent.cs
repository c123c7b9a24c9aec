using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// An instrument on a cable from its machine (paddles, electrodes, the suction pipe). It stays where it is
/// released instead of gliding, redraws its cable as it moves, and after a miss slides back along it; the
/// machine pulls every cable back when its procedure is over.
/// </summary>
public abstract class CableInstrumentComponent : BaseDragableComponent
{
    public CurvedLineRendererComponent? PresetCurvedLineRendererComponent;
    public CurvedLineRendererComponent? CurvedLineRendererComponent;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        if (PresetCurvedLineRendererComponent is null)
        {
            return;
        }
        CurvedLineRendererComponent = Instantiate(PresetCurvedLineRendererComponent, Transform.Parent);
        CurvedLineRendererComponent.Transform.LocalPosition = Transform.LocalPosition;
        // Drawn once at rest, so the cable hangs from the machine before the instrument is first moved.
        UpdateLineRenderer(false);
    }

    public void UpdateLineRenderer(bool smooth) => CurvedLineRendererComponent?.UpdateLineRenderer(Transform, smooth);

    protected override void DragItem(Vector3 hitPosition)
    {
        base.DragItem(hitPosition);
        UpdateLineRenderer(true);
    }

    protected override void InteractionFailed()
    {
        Tweens.Kill(Transform);
        Transform.DoLocalMove(StartPosition, ResetDuration).OnUpdate(() => UpdateLineRenderer(false));
    }

    protected override void MoveToInteractionPoint() => StartInteraction();
}
