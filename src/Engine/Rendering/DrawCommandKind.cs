namespace Engine.Rendering;

public enum DrawCommandKind
{
    /// <summary>A textured (or, with no texture, solid) quad: the unit square mapped by the command's transform.</summary>
    Quad,

    /// <summary>A triangle list: <c>VertexCount</c> vertices from <c>VertexStart</c>, three per triangle.</summary>
    Triangles,

    Text,

    /// <summary>Narrows drawing to <c>Rect</c> (already intersected with the clip outside it) until the matching pop.</summary>
    ClipPush,

    ClipPop,

    /// <summary>The quads up to the matching end draw into mask <c>MaskId</c>, not onto the screen.</summary>
    MaskBegin,

    MaskEnd,
}
