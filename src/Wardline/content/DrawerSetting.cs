using System.Numerics;
using Engine.Rendering;

namespace Wardline.Settings;

/// <summary>
/// The path a drawing target asks to be drawn or cut. Carried by each drawing target's template, not
/// kept in a catalogue.
/// </summary>
[Serializable]
public sealed class DrawerSetting : BaseSetting
{
    /// <summary>The path's points in order; at least two.</summary>
    public List<Vector3> Points = new();

    /// <summary>The polyline that shows the drawn stroke.</summary>
    public LineRenderer? LineRenderer;

    public Vector3 ColliderSize;

    public Vector3 ColliderCenter;

    /// <summary>True: one polyline through all points; false: separate strokes 0–1, 2–3, …</summary>
    public bool IsContinous;
}
