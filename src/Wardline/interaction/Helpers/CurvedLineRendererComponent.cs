using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Wardline.Components;

/// <summary>
/// A cable drawn as a Bézier curve through its control points: the first follows the instrument, the last
/// stays at the machine, the middle one carries the slack, which sags sideways and settles over a few frames.
/// </summary>
public class CurvedLineRendererComponent : Behaviour
{
    public const int SampleCount = 101;
    public const float SettleRate = 5f;
    public const float MaximumSag = 2f;

    public LineRenderer? LineRenderer;
    public List<Transform> ControlPoints = new();

    private readonly Vector3[] samples = new Vector3[SampleCount];

    public void UpdateLineRenderer(Transform Target, bool DoLerp)
    {
        ArgumentNullException.ThrowIfNull(Target);
        if (ControlPoints.Count < 3)
        {
            return;
        }
        var start = ControlPoints[0];
        var middle = ControlPoints[1];
        var end = ControlPoints[2];
        start.Position = Target.Position;
        var midpoint = (start.LocalPosition + end.LocalPosition) * 0.5f;
        if (DoLerp)
        {
            var t = Math.Clamp(Time.DeltaTime * SettleRate, 0f, 1f);
            var sag = Math.Clamp((start.LocalPosition.X - end.LocalPosition.X) * 0.5f, -MaximumSag, MaximumSag);
            middle.LocalPosition = Vector3.Lerp(middle.LocalPosition, midpoint + new Vector3(sag, 0f, 0f), t);
        }
        else
        {
            middle.LocalPosition = midpoint;
        }
        for (var i = 0; i < SampleCount; i++)
        {
            samples[i] = PointOnCurve(i / (float)(SampleCount - 1));
        }
        if (LineRenderer is not null)
        {
            LineRenderer.PositionCount = SampleCount;
            LineRenderer.SetPositions(samples);
        }
    }

    /// <summary>The Bernstein form over the control points' local positions, of degree one less than their count.</summary>
    public Vector3 PointOnCurve(float t)
    {
        var degree = ControlPoints.Count - 1;
        var point = Vector3.Zero;
        var binomial = 1f;
        for (var i = 0; i <= degree; i++)
        {
            var weight = binomial * MathF.Pow(t, i) * MathF.Pow(1f - t, degree - i);
            point += ControlPoints[i].LocalPosition * weight;
            binomial = binomial * (degree - i) / (i + 1);
        }
        return point;
    }
}
