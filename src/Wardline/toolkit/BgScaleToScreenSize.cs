/*
 * Compares the camera's view with the sprite's size once at start, and again whenever Resize is
 * called.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Components;

/// <summary>Scales a background sprite so it covers the whole camera view, keeping its aspect ratio.</summary>
public sealed class BgScaleToScreenSize : Behaviour
{
    public Camera? Camera;

    private SpriteRenderer? sr;

    protected override void Start() => Resize();

    public void Resize()
    {
        sr ??= GetComponent<SpriteRenderer>();
        var camera = Camera ?? Camera.MainOf(Host);
        if (sr?.Sprite is null || camera is null)
        {
            return;
        }
        Transform.LocalScale = Vector3.One;
        // The orthographic size is half the view's height.
        var height = 2f * camera.OrthographicSize;
        var width = height / Host.Screen.Height * Host.Screen.Width;
        var size = sr.Sprite.Bounds.Extents * 2f;
        // The larger ratio covers both axes: a 10 by 20 view and a 5 by 5 sprite give 2 and 4, so
        // 4 is used.
        var scale = MathF.Max(width / size.X, height / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
