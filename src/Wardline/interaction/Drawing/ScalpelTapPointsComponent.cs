namespace Wardline.Components;

/// <summary>Cutting by taps: the blade's pointer opens the line from mark to mark.</summary>
public class ScalpelTapPointsComponent : PointerTapPointsComponent
{
    protected override string TapSound => "Scalpel";
}
