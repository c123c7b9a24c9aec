/*
 * Turns the mesh of the neighbouring filter into flat, tinted triangles for the frame builder.
 * Bounds and drawing both reach the mesh through a cached filter lookup and treat a missing mesh
 * as nothing to draw. Drawing reserves space in the builder, fills it, then records the triangles
 * over that range.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> at its transform, tinted; frozen drawn lines use it.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public Color Color { get; set; } = Color.White;

    /// <summary>Sampled with the mesh's texture coordinates; null draws vertex colours alone.</summary>
    public Texture? Texture { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var mesh = Filter?.Mesh;
            if (mesh is null || mesh.VertexCount == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            var m = Transform.LocalToWorldMatrix;
            // Seeded with a transformed vertex, so the object's position is not pulled into the
            // box when the mesh lies away from it.
            var first = Vector3.Transform(mesh.Vertices[0], m);
            var bounds = new Bounds(first, Vector3.Zero);
            foreach (var v in mesh.Vertices)
            {
                bounds = bounds.Encapsulate(Vector3.Transform(v, m));
            }
            return bounds;
        }
    }

    private MeshFilter? Filter
    {
        get
        {
            // Looks the filter up again when none is cached, the cached one is dead, or it belongs
            // to another object.
            if (filter is null || !filter.IsAlive() || !ReferenceEquals(filter.GameObject, GameObject))
            {
                filter = GetComponent<MeshFilter>();
            }
            return filter;
        }
    }

    internal override void Emit(FrameBuilder builder)
    {
        var mesh = Filter?.Mesh;
        if (mesh is null || mesh.Triangles.Length == 0)
        {
            return;
        }
        var indices = mesh.Triangles;
        var vertices = mesh.Vertices;
        var colors = mesh.Colors;
        var uvs = mesh.Uvs;
        var world = builder.CurrentWorld;
        var tint = Color;
        // Takes one output vertex per index, so shared corners are repeated: 4 vertices with 6
        // indices reserve 6.
        var start = builder.ReserveVertices(indices.Length, out var output);
        for (var i = 0; i < indices.Length; i++)
        {
            var index = indices[i];
            var p = vertices[index];
            // Colours count only when there is one per vertex; any other length falls back to the
            // tint alone.
            var color = colors.Length == vertices.Length ? colors[index] * tint : tint;
            var uv = uvs.Length == vertices.Length ? uvs[index] : Vector2.Zero;
            output[i] = new Vertex(Vector2.Transform(new Vector2(p.X, p.Y), world), uv, color);
        }
        builder.AddTriangles(Texture, start, indices.Length, this);
    }
}
