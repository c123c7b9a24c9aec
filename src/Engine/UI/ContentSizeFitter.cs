/*
 * Resizes an object's rectangle to the size its content asks for, touching only the axes set to
 * PreferredSize. Fit takes a layout group's size ahead of a text's, and leaves the rectangle alone
 * when neither is present.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Sizes its rectangle to the preferred size of the layout group or text on the same object.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained)
        {
            return;
        }
        Vector2 preferred;
        if (GetComponent<LayoutGroup>() is { } group)
        {
            preferred = group.PreferredSize;
        }
        else if (GetComponent<Text>() is { } text)
        {
            preferred = new Vector2(text.PreferredWidth, text.PreferredHeight);
        }
        else
        {
            return;
        }
        // Both axes were measured before either is written, so the width set here does not change
        // the height applied after it.
        var rt = UiObjects.RequireRectTransform(this);
        if (HorizontalFit == FitMode.PreferredSize)
        {
            rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, preferred.X);
        }
        if (VerticalFit == FitMode.PreferredSize)
        {
            rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, preferred.Y);
        }
    }
}
