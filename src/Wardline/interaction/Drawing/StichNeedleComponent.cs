namespace Wardline.Components;

/// <summary>
/// The stitching needle, taken from the instrument bar: dropped on a stitching line it makes the stitching
/// drawer where the template placed it, rides on the tip while the player stitches, and is put away after.
/// </summary>
public class StichNeedleComponent : BaseLineToolComponent
{
    protected override bool DrawsUnderTargetParent => false;
}
