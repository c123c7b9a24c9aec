namespace Wardline.Components;

/// <summary>An area of stitches placed by taps, one mark after the other.</summary>
public class StichTapAreaComponent : TapPointsComponent
{
}
