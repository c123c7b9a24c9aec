using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A swab that wipes every patch of dirt of its area in turn, greying as it goes.</summary>
public class DirtCleanerComponent : BaseStainCleanerComponent
{
    protected override (Color Colour, float Seconds) Soiling => (new Color(0.5f, 0.5f, 0.5f, 1f), 5f);
}
