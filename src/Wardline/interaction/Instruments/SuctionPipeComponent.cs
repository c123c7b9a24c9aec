using System.Numerics;
using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// The suction machine's pipe: while dragged its head turns to face the trachea, it stays where it is
/// released, and after a miss its head points straight again.
/// </summary>
public class SuctionPipeComponent : CableInstrumentComponent
{
    public Transform? SkinContainer;
    public TracheaComponent? mTrachea;

    public TracheaComponent? Trachea => mTrachea is not null && mTrachea.IsAlive() ? mTrachea : mTrachea = InteractableComponent as TracheaComponent;

    protected override void DragItem(Vector3 hitPosition)
    {
        base.DragItem(hitPosition);
        if (SkinContainer is null || Trachea?.PipeLookatTarget is not { } target)
        {
            return;
        }
        SkinContainer.Rotation = FacingAboutZ(target.Position - SkinContainer.Position);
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

    /// <summary>
    /// The turn about z that points the head (its up direction at rest) along <paramref name="direction"/>;
    /// the table is seen from the front, so only this turn is ever wanted.
    /// </summary>
    public static Quaternion FacingAboutZ(Vector3 direction)
    {
        if (direction.X * direction.X + direction.Y * direction.Y < 1e-8f)
        {
            return Quaternion.Identity;
        }
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.X, direction.Y));
    }
}
