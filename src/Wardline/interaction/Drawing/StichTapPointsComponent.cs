namespace Wardline.Components;

/// <summary>Stitches placed by taps, one mark after the other.</summary>
public class StichTapPointsComponent : TapPointsComponent
{
}
