/*
 * Moves a target along a polyline by turning an eased fraction into a distance walked from the
 * first point. Startup must run before Apply: it reads the origin and builds points together with
 * distances, the running length at each point. Apply then asks PointAt for the position, adds the
 * shift for loops and writes the sum back through the delegate. points and distances have equal
 * length and are replaced together.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A move along straight segments through waypoints, starting from where the target is when the delay
/// ends. Time is spread by length, so a linear ease gives constant speed and zero-length segments take
/// no time.
/// </summary>
internal sealed class LinearPathTweener : Tweener
{
    private readonly object subject;
    private readonly Func<object, Vector3> read;
    private readonly Action<object, Vector3> write;
    private readonly Vector3[] waypoints;
    private Vector3[] points = Array.Empty<Vector3>();
    private float[] distances = Array.Empty<float>();
    private Vector3 shift;

    public LinearPathTweener(TweenManager manager, object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3[] waypoints, float duration)
        : base(manager, duration)
    {
        ArgumentNullException.ThrowIfNull(waypoints);
        this.subject = subject;
        this.read = read;
        this.write = write;
        // Copied so the caller may reuse its array.
        this.waypoints = (Vector3[])waypoints.Clone();
    }

    internal override void ShiftByOneChange()
    {
        // Before Startup there are no points and so no change to add; the call then does nothing.
        if (points.Length > 0)
        {
            shift += points[^1] - points[0];
        }
    }

    private protected override void Startup()
    {
        var origin = read(subject);
        var offset = IsRelative ? origin : Vector3.Zero;
        // The origin is left out when the first waypoint already equals it, yet an empty waypoint
        // array still yields one point.
        var prependOrigin = waypoints.Length == 0 || waypoints[0] + offset != origin;
        points = new Vector3[waypoints.Length + (prependOrigin ? 1 : 0)];
        var next = 0;
        if (prependOrigin)
        {
            points[next++] = origin;
        }
        foreach (var waypoint in waypoints)
        {
            points[next++] = waypoint + offset;
        }
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    private protected override void Apply(float eased, int extraChanges)
    {
        var loopShift = shift + (points[^1] - points[0]) * extraChanges;
        write(subject, PointAt(eased) + loopShift);
    }

    private Vector3 PointAt(float fraction)
    {
        var total = distances[^1];
        // A single point or zero total length would leave no segment to divide by, and fraction 1
        // lands exactly on the last point without rounding.
        if (points.Length == 1 || total <= 0f || fraction == 1f)
        {
            return points[^1];
        }
        var distance = fraction * total;
        // Overshooting eases run on past the ends along the first or last segment.
        var segment = FirstSegmentWithLength();
        // With distances 0, 3, 3, 10 and fraction 0.5, distance 5 passes segment 0, skips the
        // empty one and stops in segment 2 at 2/7 of its length.
        for (var i = segment; i < points.Length - 1; i++)
        {
            if (distances[i + 1] - distances[i] <= 0f)
            {
                continue;
            }
            segment = i;
            if (distance <= distances[i + 1])
            {
                break;
            }
        }
        var from = distances[segment];
        var length = distances[segment + 1] - from;
        return Vector3.Lerp(points[segment], points[segment + 1], (distance - from) / length);
    }

    private int FirstSegmentWithLength()
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            if (distances[i + 1] > distances[i])
            {
                return i;
            }
        }
        return 0;
    }
}
