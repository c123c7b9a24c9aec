using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A sprite-shaped mask: where its sprite's alpha is above the cutoff, renderers that are
/// visible inside masks show and those visible outside are hidden. Without a custom range it
/// affects every renderer; with one, only those sorted after the back limit and up to the front.
/// </summary>
public sealed class SpriteMask : Renderer
{
    private float alphaCutoff = 0.2f;

    public Sprite? Sprite { get; set; }

    public float AlphaCutoff
    {
        get => alphaCutoff;
        set => alphaCutoff = Math.Clamp(value, 0f, 1f);
    }

    public bool IsCustomRangeActive { get; set; }

    public int FrontSortingLayerID { get; set; }

    public int FrontSortingOrder { get; set; }

    public int BackSortingLayerID { get; set; }

    public int BackSortingOrder { get; set; }

    public override Bounds Bounds => Sprite is null
        ? new Bounds(Transform.Position, Vector3.Zero)
        : FrameBuilder.WorldBoundsOfQuad(SpriteRenderer.LocalQuad(Sprite, false, false) * FrameBuilder.WorldMatrix2D(Transform), Transform.Position.Z);

    /// <summary>Whether a renderer at this layer rank and order falls in the mask's range.</summary>
    internal bool Affects(int layerRank, int order, SortingLayers layers)
    {
        if (!IsCustomRangeActive)
        {
            return true;
        }
        var back = (layers.RankOf(BackSortingLayerID), BackSortingOrder);
        var front = (layers.RankOf(FrontSortingLayerID), FrontSortingOrder);
        var value = (layerRank, order);
        return Compare(value, back) > 0 && Compare(value, front) <= 0;
    }

    internal override void Emit(FrameBuilder builder)
    {
        var sprite = Sprite;
        if (sprite is null)
        {
            return;
        }
        builder.AddMaskShape(sprite.Texture, sprite.Rect, SpriteRenderer.LocalQuad(sprite, false, false) * FrameBuilder.WorldMatrix2D(Transform), alphaCutoff, this);
    }

    private static int Compare((int Rank, int Order) a, (int Rank, int Order) b) =>
        a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Order.CompareTo(b.Order);
}
