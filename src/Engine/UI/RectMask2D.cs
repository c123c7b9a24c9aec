using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Clips drawing and pointer hits of its object and everything below to its rectangle.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform RectTransform => UiObjects.RequireRectTransform(this);

    /// <summary>The clip in game-view pixels: the axis-aligned box of the rectangle under the canvas.</summary>
    public Rect ClipRectOnScreen() => RectTransform.WorldRect();

    protected override void Awake() => UiObjects.EnsureRectTransform(GameObject);
}
