namespace Wardline.Components;

/// <summary>Marking by taps: the pen's pointer draws the line from mark to mark.</summary>
public class MarkerTapPointsComponent : PointerTapPointsComponent
{
    protected override string TapSound => "Marker";
}
