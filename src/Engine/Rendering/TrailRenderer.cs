using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A ribbon left behind a moving object: a point is recorded whenever the object has moved
/// <see cref="MinVertexDistance"/> since the last one, and each point fades out after
/// <see cref="Time"/> seconds of game time. Width and colour run from the head (start) to the tail (end).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<TrailPoint> points = new();
    private Vector2[] scratch = new Vector2[16];
    private float[] fractions = new float[16];
    private float time = 5f;

    /// <summary>How long a point lives, in seconds of game time.</summary>
    public float Time
    {
        get => time;
        set => time = MathF.Max(0f, value);
    }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no points are added; the existing ones still age away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Recorded points, the head excluded.</summary>
    public int PositionCount => points.Count;

    public Vector3 GetPosition(int index) => points[index].Position;

    /// <summary>Removes every recorded point at once.</summary>
    public void Clear() => points.Clear();

    public void AddPosition(Vector3 position) => points.Add(new TrailPoint(position, Host.Time.Time));

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var p in points)
            {
                bounds = bounds.Encapsulate(p.Position);
            }
            return bounds;
        }
    }

    protected override void LateUpdate()
    {
        var now = Host.Time.Time;
        var expired = 0;
        while (expired < points.Count && now - points[expired].BornAt >= time)
        {
            expired++;
        }
        if (expired > 0)
        {
            points.RemoveRange(0, expired);
        }
        if (!Emitting)
        {
            return;
        }
        var position = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= MinVertexDistance)
        {
            points.Add(new TrailPoint(position, now));
        }
    }

    internal override void Emit(FrameBuilder builder)
    {
        var includeHead = Emitting;
        var n = points.Count + (includeHead ? 1 : 0);
        if (n < 2 || time <= 0f)
        {
            return;
        }
        if (scratch.Length < n)
        {
            scratch = new Vector2[Math.Max(n, scratch.Length * 2)];
            fractions = new float[scratch.Length];
        }
        var now = Host.Time.Time;
        // Head first, so the start width and colour sit at the object.
        var k = 0;
        if (includeHead)
        {
            var head = Transform.Position;
            scratch[k] = new Vector2(head.X, head.Y);
            fractions[k++] = 0f;
        }
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var p = points[i];
            scratch[k] = new Vector2(p.Position.X, p.Position.Y);
            fractions[k++] = Math.Clamp((now - p.BornAt) / time, 0f, 1f);
        }
        var count = StripBuilder.VertexCount(n);
        var start = builder.ReserveVertices(count, out var output);
        StripBuilder.Build(new ReadOnlySpan<Vector2>(scratch, 0, n), new ReadOnlySpan<float>(fractions, 0, n), StartWidth, EndWidth, StartColor, EndColor, output);
        builder.AddTriangles(null, start, count, this);
    }

    private readonly record struct TrailPoint(Vector3 Position, float BornAt);
}
