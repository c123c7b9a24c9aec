using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A polyline of given width and colour from its first position to its last. Positions are world
/// points, or with <see cref="UseWorldSpace"/> off, points in the object's own space.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = new Vector3[2];
    private Vector2[] scratch = new Vector2[2];
    private int positionCount = 2;

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Draws a closing segment from the last position back to the first.</summary>
    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => positionCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > positions.Length)
            {
                Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            }
            for (var i = positionCount; i < value; i++)
            {
                positions[i] = Vector3.Zero;
            }
            positionCount = value;
        }
    }

    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return positions[index];
    }

    public void SetPosition(int index, Vector3 position)
    {
        CheckIndex(index);
        positions[index] = position;
    }

    /// <summary>Replaces every position; the count becomes the array's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> newPositions)
    {
        PositionCount = newPositions.Length;
        newPositions.CopyTo(positions);
    }

    /// <summary>Copies the positions into <paramref name="into"/> and returns how many were copied.</summary>
    public int GetPositions(Span<Vector3> into)
    {
        var count = Math.Min(into.Length, positionCount);
        positions.AsSpan(0, count).CopyTo(into);
        return count;
    }

    public override Bounds Bounds
    {
        get
        {
            if (positionCount == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            var bounds = new Bounds(WorldPoint(0), Vector3.Zero);
            for (var i = 1; i < positionCount; i++)
            {
                bounds = bounds.Encapsulate(WorldPoint(i));
            }
            return bounds;
        }
    }

    /// <summary>
    /// Freezes the line as it is now into <paramref name="mesh"/>: the same triangles it draws, in
    /// world coordinates when <paramref name="useTransform"/> is on (the object's transform applied
    /// to local positions), otherwise in the positions' own space.
    /// </summary>
    public void BakeMesh(Mesh mesh, bool useTransform = true)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var points = ProjectedPoints(useTransform);
        var count = StripBuilder.VertexCount(points.Length);
        var strip = new Vertex[count];
        StripBuilder.Build(points, default, StartWidth * WidthMultiplier, EndWidth * WidthMultiplier, StartColor, EndColor, strip);
        var vertices = new Vector3[count];
        var colors = new Color[count];
        var uvs = new Vector2[count];
        var indices = new int[count];
        for (var i = 0; i < count; i++)
        {
            vertices[i] = new Vector3(strip[i].Position, 0f);
            colors[i] = strip[i].Color;
            uvs[i] = strip[i].Uv;
            indices[i] = i;
        }
        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uvs = uvs;
        mesh.Triangles = indices;
    }

    internal override void Emit(FrameBuilder builder)
    {
        var points = ProjectedPoints(true);
        var count = StripBuilder.VertexCount(points.Length);
        if (count == 0)
        {
            return;
        }
        var start = builder.ReserveVertices(count, out var output);
        StripBuilder.Build(points, default, StartWidth * WidthMultiplier, EndWidth * WidthMultiplier, StartColor, EndColor, output);
        builder.AddTriangles(null, start, count, this);
    }

    // The polyline in 2D (world, or the positions' space), closed when looping, in a reused buffer.
    private ReadOnlySpan<Vector2> ProjectedPoints(bool toWorld)
    {
        var n = Loop && positionCount > 2 ? positionCount + 1 : positionCount;
        if (scratch.Length < n)
        {
            scratch = new Vector2[Math.Max(n, scratch.Length * 2)];
        }
        var local = !UseWorldSpace && toWorld;
        var m = local ? FrameBuilder.WorldMatrix2D(Transform) : Matrix3x2.Identity;
        for (var i = 0; i < positionCount; i++)
        {
            var p = new Vector2(positions[i].X, positions[i].Y);
            scratch[i] = local ? Vector2.Transform(p, m) : p;
        }
        if (n > positionCount)
        {
            scratch[positionCount] = scratch[0];
        }
        return new ReadOnlySpan<Vector2>(scratch, 0, n);
    }

    private Vector3 WorldPoint(int i) => UseWorldSpace ? positions[i] : Transform.TransformPoint(positions[i]);

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)positionCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {positionCount} positions.");
        }
    }
}
