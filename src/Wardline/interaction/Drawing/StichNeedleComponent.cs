using System.Numerics;

namespace Wardline.Components;

/// <summary>
/// The stitching needle, taken from the instrument bar: dropped on a stitching line it makes the stitching
/// drawer where the template placed it, rides on the tip while the player stitches, and is put away after.
/// </summary>
public class StichNeedleComponent : BaseInstrumentComponent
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

    public override void InteractionCompleted()
    {
        // Measured again on the target: the hold pose has moved the tip since the tool was created.
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
        CutDrawerComponent = DrawingToolProcedure.Attach(InteractableComponent, PresetCutDrawerComponent, underTargetParent: false,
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
