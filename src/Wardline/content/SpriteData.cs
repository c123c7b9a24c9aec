using Engine.Rendering;

namespace Wardline.Serializables;

/// <summary>A sprite's drawing order relative to the lowest one of its group.</summary>
[Serializable]
public sealed class SpriteData
{
    public int BaseSortingOrder;

    public SpriteRenderer? SpriteRenderer;
}
