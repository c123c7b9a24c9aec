using System.Numerics;

namespace Engine.Platform;

/// <summary>
/// The game view in pixels (the letterboxed 9:16 area inside the window, not the window itself) and
/// its safe area. Screen coordinates have their origin at the bottom-left, y up.
/// </summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>The part of the view not covered by notches or rounded corners: x, y, width, height.</summary>
    public Vector4 SafeArea { get; set; } = new(0, 0, 1080, 1920);

    public event Action? Resized;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a usable view size.");
        }
        if (width == Width && height == Height)
        {
            return;
        }
        var wasFull = SafeArea == new Vector4(0, 0, Width, Height);
        Width = width;
        Height = height;
        if (wasFull)
        {
            SafeArea = new Vector4(0, 0, width, height);
        }
        Resized?.Invoke();
    }
}
