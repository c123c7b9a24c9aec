using Engine.Core;
using Engine.Rendering;

namespace Wardline.Components;

/// <summary>A bone that a bone cutter visits point by point; found by <see cref="ID"/>.</summary>
public class CutableBoneComponent : Behaviour
{
    public string ID = string.Empty;
    public SpriteRenderer? Bone;
    public List<Transform> Points = new();
}
