using Engine.Core;

namespace Wardline.Components;

/// <summary>
/// Draws a cable instrument's cable on its first frame, so the cable hangs from the machine before the
/// instrument is first moved.
/// </summary>
public class CableRestDrawer : Behaviour
{
    protected override void Start() => GetComponent<CableInstrumentComponent>()?.UpdateLineRenderer(false);
}
