using System.Numerics;

namespace Engine.Rendering;

/// <summary>A triangle corner: position in the command's space, texture coordinate (0..1, origin top-left) and colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
