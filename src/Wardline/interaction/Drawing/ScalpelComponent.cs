namespace Wardline.Components;

/// <summary>
/// The scalpel, taken from the instrument bar: dropped on a cut line it makes the cutting drawer under the
/// target's parent, rides on the tip while the player cuts, and is put away when the cut is complete.
/// </summary>
public class ScalpelComponent : BaseLineToolComponent
{
    protected override bool DrawsUnderTargetParent => true;
}
