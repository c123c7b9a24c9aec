namespace Engine.Raylib;

/// <summary>The window's client size and its top-left position on the desktop, as remembered between runs.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Smaller windows cannot show the game's text; sizes below are raised to these.</summary>
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    public const int MaxSide = 16384;

    /// <summary>No remembered position: let the window manager place it.</summary>
    public bool HasPosition => X != int.MinValue && Y != int.MinValue;

    public static WindowPlacement Default { get; } = new(int.MinValue, int.MinValue, DefaultWidth, DefaultHeight);

    public WindowPlacement Clamped() => this with
    {
        Width = Math.Clamp(Width, MinWidth, MaxSide),
        Height = Math.Clamp(Height, MinHeight, MaxSide),
    };
}
