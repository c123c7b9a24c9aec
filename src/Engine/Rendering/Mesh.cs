/*
 * Holds mesh geometry as plain arrays that a renderer reads back by index. Assign the vertices
 * before the triangles, because the triangle setter checks its indices against the vertices held
 * at that moment. The array setters refuse null, so readers can use the lengths without a null
 * check.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A triangle mesh: vertices, optional per-vertex colours and texture coordinates, and triangle indices.</summary>
public sealed class Mesh
{
    private Vector3[] vertices = Array.Empty<Vector3>();
    private Color[] colors = Array.Empty<Color>();
    private Vector2[] uvs = Array.Empty<Vector2>();
    private int[] triangles = Array.Empty<int>();

    public string Name { get; set; } = "Mesh";

    public Vector3[] Vertices
    {
        get => vertices;
        set => vertices = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>One colour a vertex, or empty for white.</summary>
    public Color[] Colors
    {
        get => colors;
        set => colors = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>One texture coordinate a vertex (0..1, origin top-left), or empty.</summary>
    public Vector2[] Uvs
    {
        get => uvs;
        set => uvs = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Vertex indices, three a triangle; every index must name a vertex.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length % 3 != 0)
            {
                throw new ArgumentException($"Triangle indices come in threes; got {value.Length}.", nameof(value));
            }
            foreach (var index in value)
            {
                // The unsigned cast turns a negative index into a huge number, so one comparison
                // rejects both ends: -1 becomes 4294967295.
                if ((uint)index >= (uint)vertices.Length)
                {
                    throw new ArgumentOutOfRangeException(nameof(value), index, $"Mesh '{Name}' has {vertices.Length} vertices.");
                }
            }
            // Stored only after all checks pass, so a rejected array leaves the previous triangles
            // in place.
            triangles = value;
        }
    }

    public int VertexCount => vertices.Length;

    /// <summary>
    /// Swaps in empty arrays instead of wiping the old ones, so an array a caller still holds keeps
    /// its contents.
    /// </summary>
    public void Clear()
    {
        triangles = Array.Empty<int>();
        vertices = Array.Empty<Vector3>();
        colors = Array.Empty<Color>();
        uvs = Array.Empty<Vector2>();
    }

    public Bounds Bounds
    {
        get
        {
            if (vertices.Length == 0)
            {
                return default;
            }
            // Starting from a real vertex keeps the origin out of the box: x values 2 and 5 give
            // 2..5, not 0..5.
            var min = vertices[0];
            var max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            return Bounds.FromMinMax(min, max);
        }
    }
}
