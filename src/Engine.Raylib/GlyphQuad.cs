using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>One glyph of laid-out text: its box (min and max corners, y up) and where it sits in the font atlas.</summary>
internal readonly record struct GlyphQuad(Vector2 Min, Vector2 Max, Rectangle Source);
