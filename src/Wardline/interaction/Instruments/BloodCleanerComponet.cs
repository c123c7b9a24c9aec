using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A cotton swab that wipes every blood stain of its area in turn, reddening as it goes.</summary>
public class BloodCleanerComponet : BaseStainCleanerComponent
{
    protected override (Color Colour, float Seconds) Soiling => (new Color(1f, 0f, 0f, 1f), 15f);
}
