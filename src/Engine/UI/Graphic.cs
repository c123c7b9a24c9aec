using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Base of everything drawn in a UI tree. The drawn colour is <see cref="Color"/> times the tint of
/// a button transition, with alpha scaled by the canvas groups above. Raycast targets are what
/// pointer hits and "is the pointer over the UI" see.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => UiObjects.RequireRectTransform(this);

    /// <summary>The canvas this graphic is drawn by: the nearest one above it.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Set by a button whose transition tints this graphic.</summary>
    internal Button? TintSource { get; set; }

    protected override void Awake() => UiObjects.EnsureRectTransform(GameObject);

    /// <summary>The colour drawn this frame, before canvas-group alpha.</summary>
    internal Color EffectiveColor()
    {
        var source = TintSource;
        if (source is null || !source.IsAlive() || !ReferenceEquals(source.TargetGraphic, this))
        {
            return Color;
        }
        return Color * source.CurrentTint();
    }

    /// <summary>Whether a game-view point hits this graphic; the rectangle by default.</summary>
    internal virtual bool HitTest(Vector2 screenPoint) => RectTransform.ContainsWorldPoint(screenPoint);

    internal abstract void Emit(FrameBuilder builder, float alpha);

    /// <summary>Maps the unit square onto a rectangle given in this graphic's local space, then to the view.</summary>
    internal Matrix3x2 QuadToScreen(Rect localRect) =>
        new Matrix3x2(localRect.Width, 0f, 0f, localRect.Height, localRect.X, localRect.Y) * FrameBuilder.WorldMatrix2D(Transform);
}
