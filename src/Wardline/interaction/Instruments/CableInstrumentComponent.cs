using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// An instrument tied to its machine by a cable: it stays where it is released on its target, springs back
/// to its place on the machine after a miss, and is pulled back by the machine when the machine is done.
/// </summary>
public abstract class CableInstrumentComponent : BaseDragableComponent
{
    public const float CableReturnDuration = 1f;

    public CurvedLineRendererComponent? PresetCurvedLineRendererComponent;
    public CurvedLineRendererComponent? CurvedLineRendererComponent;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        if (PresetCurvedLineRendererComponent is null)
        {
            return;
        }
        var cable = Instantiate(PresetCurvedLineRendererComponent, Transform.Parent);
        cable.Transform.LocalPosition = Transform.LocalPosition;
        cable.GameObject.SetActive(true);
        CurvedLineRendererComponent = cable;
        UpdateLineRenderer(false);
    }

    public void UpdateLineRenderer(bool smooth) => CurvedLineRendererComponent?.UpdateLineRenderer(Transform, smooth);

    /// <summary>Glides back to the place on the machine, the cable redrawn on every step.</summary>
    public Tweener ReturnToStart(float duration) =>
        Transform.DoLocalMove(StartPosition, duration).OnUpdate(() => UpdateLineRenderer(false));

    protected override void DragItem(Vector3 hitPosition)
    {
        base.DragItem(hitPosition);
        UpdateLineRenderer(true);
    }

    /// <summary>After a miss only the root goes back; the hold pose of the body stays until the next pick.</summary>
    protected override void InteractionFailed()
    {
        Tweens.Kill(Transform);
        ReturnToStart(ResetDuration);
    }

    /// <summary>No glide: the instrument stays where it was released.</summary>
    protected override void MoveToInteractionPoint() => StartInteraction();
}
