using System.Numerics;

namespace Wardline.Components;

/// <summary>
/// A tool taken from the instrument bar that, dropped on its line, makes the drawer for it, rides on the tip
/// while the player draws, and is put away when the line is complete.
/// </summary>
public abstract class BaseLineToolComponent : BaseInstrumentComponent
{
    public MarkerDrawerComponent? PresetCutDrawerComponent;
    public DrawerComponent? CutDrawerComponent;
    public DrawerAreaComponent? DrawerAreaComponent;
    public Vector3 DifferenceFromInteractionPoint;
    public Vector3 World;
    public Vector3 Local;

    protected override void Awake()
    {
        base.Awake();
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
    }

    /// <summary>Whether the drawer goes under the target's parent, or stays where the template placed it.</summary>
    protected abstract bool DrawsUnderTargetParent { get; }

    public override void InteractionCompleted()
    {
        // Measured again on the target: the hold pose has moved the tip since the tool was created.
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
        CutDrawerComponent = DrawingToolProcedure.Attach(InteractableComponent, PresetCutDrawerComponent, underTargetParent: DrawsUnderTargetParent,
            Move, ReportSubTaskDone, out DrawerAreaComponent);
    }

    public void Move(Vector3 HitPosition)
    {
        if (CutDrawerComponent is null)
        {
            return;
        }
        Transform.LocalPosition = DrawingToolProcedure.RideOnTip(Transform, CutDrawerComponent, DifferenceFromInteractionPoint, out World, out Local);
    }

    private void ReportSubTaskDone() => base.InteractionCompleted();
}
