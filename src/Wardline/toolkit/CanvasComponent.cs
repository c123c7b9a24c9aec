/*
 * Sets up screen scaling and the camera of a canvas, handling the scaler and the canvas
 * independently, so either may be absent.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Components;

/// <summary>Applies a <see cref="CanvasSetting"/> to the canvas on its object once, before the first frame.</summary>
public sealed class CanvasComponent : Behaviour
{
    public CanvasSetting Setting = new();

    protected override void Start()
    {
        if (GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
            // Index 0 is the width and 1 the height; an array with fewer than two entries throws
            // here, before the canvas is set up.
            scaler.ReferenceResolution = new Vector2(Setting.RefrenceResolution[0], Setting.RefrenceResolution[1]);
            scaler.MatchWidthOrHeight = Setting.MatchWidhtHeight;
        }
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.RenderMode = RenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = Camera.MainOf(Host);
        }
    }
}
