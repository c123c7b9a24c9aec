using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Wardline.Components;

/// <summary>
/// A cable drawn as a Bézier curve over its control points: the first follows the instrument, the last is
/// fixed at the machine, and the middle one sags sideways and settles over a few frames.
/// </summary>
public class CurvedLineRendererComponent : Behaviour
{
    public const int Samples = 101;
    public const float SettleRate = 5f;
    public const float MaximumSag = 2f;

    public LineRenderer? LineRenderer;
    public List<Transform> ControlPoints = new();

    private Vector3[] samples = Array.Empty<Vector3>();
    private Vector3[] controls = Array.Empty<Vector3>();

    // Copies get buffers of their own here rather than sharing the template's.
    protected override void Awake()
    {
        samples = new Vector3[Samples];
        controls = new Vector3[ControlPoints.Count];
    }

    public void UpdateLineRenderer(Transform Target, bool DoLerp)
    {
        if (ControlPoints.Count < 3 || LineRenderer is null)
        {
            return;
        }
        var first = ControlPoints[0];
        var middle = ControlPoints[1];
        var last = ControlPoints[^1];
        first.Position = Target.Position;
        var midpoint = (first.LocalPosition + last.LocalPosition) * 0.5f;
        if (DoLerp)
        {
            var t = Math.Clamp(Host.Time.DeltaTime * SettleRate, 0f, 1f);
            var sag = Math.Clamp((first.LocalPosition.X - last.LocalPosition.X) * 0.5f, -MaximumSag, MaximumSag);
            middle.LocalPosition = Vector3.Lerp(middle.LocalPosition, midpoint + new Vector3(sag, 0f, 0f), t);
        }
        else
        {
            middle.LocalPosition = midpoint;
        }

        if (controls.Length != ControlPoints.Count)
        {
            controls = new Vector3[ControlPoints.Count];
        }
        for (var i = 0; i < controls.Length; i++)
        {
            controls[i] = ControlPoints[i].LocalPosition;
        }
        for (var s = 0; s < Samples; s++)
        {
            samples[s] = Bezier(controls, s / (float)(Samples - 1));
        }
        LineRenderer.UseWorldSpace = false;
        LineRenderer.SetPositions(samples);
    }

    /// <summary>The Bernstein form of the curve over <paramref name="points"/> at <paramref name="t"/>.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> points, float t)
    {
        var degree = points.Length - 1;
        var result = Vector3.Zero;
        var binomial = 1f;
        for (var i = 0; i <= degree; i++)
        {
            var weight = binomial * MathF.Pow(1f - t, degree - i) * MathF.Pow(t, i);
            result += points[i] * weight;
            binomial = binomial * (degree - i) / (i + 1);
        }
        return result;
    }
}
