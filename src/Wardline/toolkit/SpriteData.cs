using Engine.Rendering;

namespace Wardline.Serializables;

/// <summary>A sprite of a group and its order relative to the lowest one in the group.</summary>
[Serializable]
public sealed class SpriteData
{
    public SpriteRenderer? SpriteRenderer;

    public int BaseSortingOrder;
}
