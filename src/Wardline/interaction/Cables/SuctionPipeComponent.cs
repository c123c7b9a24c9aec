using System.Numerics;
using Engine.Core;

namespace Wardline.Components;

/// <summary>A suction pipe whose head turns to face the windpipe while it is dragged.</summary>
public class SuctionPipeComponent : CableInstrumentComponent
{
    public Transform? SkinContainer;
    public TracheaComponent? mTracheaComponent;

    public TracheaComponent? TracheaComponent => mTracheaComponent is not null && mTracheaComponent.IsAlive()
        ? mTracheaComponent
        : mTracheaComponent = InteractableComponent as TracheaComponent;

    protected override void DragItem(Vector3 hitPosition)
    {
        base.DragItem(hitPosition);
        if (SkinContainer is null || TracheaComponent?.PipeLookatTarget is not { } target)
        {
            return;
        }
        // Only the turn about z is kept: the head stays in the table's plane, its up direction on the windpipe.
        var toTarget = target.Position - SkinContainer.Position;
        SkinContainer.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toTarget.Y, toTarget.X) - MathF.PI / 2f);
    }

    protected override void InteractionFailed()
    {
        base.InteractionFailed();
        if (SkinContainer is not null)
        {
            SkinContainer.LocalEulerAngles = Vector3.Zero;
        }
    }

    public override void InteractionCompleted()
    {
        base.InteractionCompleted();
        AudioManager?.Play("ItemDrop");
    }
}
