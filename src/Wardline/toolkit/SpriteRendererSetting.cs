using Engine.Rendering;

namespace Game.Components;

/// <summary>A renderer listed on a template with its order relative to the layer's base order.</summary>
[Serializable]
public sealed class SpriteRendererSetting
{
    public int BaseSortingOrder;

    public SpriteRenderer? SpriteRenderer;
}
