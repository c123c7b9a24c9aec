using System.Numerics;
using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// A drawing tool: dropped on a drawing target it makes a drawer there, then rides on the tip of the line
/// while the player draws it, and reports the sub-task done when the drawing is complete.
/// </summary>
public class DrawerHandleComponent : BaseDragableComponent
{
    public MarkerDrawerComponent? PresetMarkerDrawerComponent;
    public MarkerDrawerComponent? MarkerDrawerComponent;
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
        MarkerDrawerComponent = DrawingToolProcedure.Attach(InteractableComponent, PresetMarkerDrawerComponent, underTargetParent: true,
            Move, ReportSubTaskDone, out DrawerAreaComponent) as MarkerDrawerComponent;
    }

    public void Move(Vector3 HitPosition)
    {
        if (MarkerDrawerComponent is null)
        {
            return;
        }
        Transform.LocalPosition = DrawingToolProcedure.RideOnTip(Transform, MarkerDrawerComponent, DifferenceFromInteractionPoint, out World, out Local);
    }

    protected override void OnDestroy()
    {
        if (MarkerDrawerComponent is not null)
        {
            MarkerDrawerComponent.ActionDrawing -= Move;
        }
    }

    private void ReportSubTaskDone() => base.InteractionCompleted();
}
