using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Extrudes a polyline into a triangle list: two triangles a segment, each point pushed out
/// along the mean of its segments' normals (limited so sharp turns do not spike). Width and
/// colour run from the first point to the last.
/// </summary>
internal static class StripBuilder
{
    private const float MiterLimit = 3f;

    public static int VertexCount(int pointCount) => pointCount < 2 ? 0 : (pointCount - 1) * 6;

    /// <summary>
    /// Writes the strip for <paramref name="points"/> into <paramref name="output"/>, which holds
    /// <see cref="VertexCount"/> vertices. <paramref name="fractions"/>, when given, places each point
    /// along the strip for width and colour (0 at the start, 1 at the end); otherwise by index.
    /// </summary>
    public static void Build(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> fractions, float startWidth, float endWidth, Color startColor, Color endColor, Span<Vertex> output)
    {
        var n = points.Length;
        if (n < 2)
        {
            return;
        }
        Vector2 previousLeft = default, previousRight = default;
        Color previousColor = default;
        for (var i = 0; i < n; i++)
        {
            var t = fractions.Length == n ? fractions[i] : (float)i / (n - 1);
            var halfWidth = (startWidth + (endWidth - startWidth) * t) * 0.5f;
            var color = Color.Lerp(startColor, endColor, t);
            var offset = Offset(points, i) * halfWidth;
            var left = points[i] + offset;
            var right = points[i] - offset;
            if (i > 0)
            {
                var v = (i - 1) * 6;
                var u0 = (float)(i - 1) / (n - 1);
                var u1 = (float)i / (n - 1);
                output[v] = new Vertex(previousLeft, new Vector2(u0, 0f), previousColor);
                output[v + 1] = new Vertex(previousRight, new Vector2(u0, 1f), previousColor);
                output[v + 2] = new Vertex(right, new Vector2(u1, 1f), color);
                output[v + 3] = new Vertex(previousLeft, new Vector2(u0, 0f), previousColor);
                output[v + 4] = new Vertex(right, new Vector2(u1, 1f), color);
                output[v + 5] = new Vertex(left, new Vector2(u1, 0f), color);
            }
            previousLeft = left;
            previousRight = right;
            previousColor = color;
        }
    }

    // The unit-width offset of point i: the normal at the ends, the limited miter inside.
    private static Vector2 Offset(ReadOnlySpan<Vector2> points, int i)
    {
        var n = points.Length;
        var before = i > 0 ? Normal(points[i - 1], points[i]) : Vector2.Zero;
        var after = i < n - 1 ? Normal(points[i], points[i + 1]) : Vector2.Zero;
        if (i == 0)
        {
            return after;
        }
        if (i == n - 1)
        {
            return before;
        }
        var sum = before + after;
        if (sum.LengthSquared() < 1e-8f)
        {
            return before;
        }
        var miter = Vector2.Normalize(sum);
        var cos = Vector2.Dot(miter, before);
        var scale = cos > 1f / MiterLimit ? 1f / cos : MiterLimit;
        return miter * scale;
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(-d.Y / length, d.X / length);
    }
}
