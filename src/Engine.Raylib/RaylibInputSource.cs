using System.Numerics;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The window's pointer as the engine's single touch: the first real touch when there is one, else
/// the mouse with its left button. Positions go through the letterbox into game-view pixels.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    /// <summary>The window read from; until it opens the pointer is idle at the origin.</summary>
    public RaylibWindow? Window { get; set; }

    public PointerSample Sample()
    {
        if (Window is not { } window)
        {
            return default;
        }
        Vector2 windowPixel;
        bool down;
        if (GetTouchPointCount() > 0)
        {
            windowPixel = GetTouchPosition(0);
            down = true;
        }
        else
        {
            windowPixel = GetMousePosition();
            down = IsMouseButtonDown(MouseButton.Left);
        }
        // Raylib compares the button with its state at the previous poll (once a frame), so a press
        // and release that both arrive between two polls are not seen at all; real clicks last longer.
        return new PointerSample(
            window.Letterbox.WindowToView(windowPixel),
            down,
            GetMouseWheelMove(),
            PressedSinceLastSample: IsMouseButtonPressed(MouseButton.Left),
            ReleasedSinceLastSample: IsMouseButtonReleased(MouseButton.Left));
    }

    public Key KeysPressedSinceLastSample()
    {
        if (Window is null)
        {
            return Key.None;
        }
        var keys = Key.None;
        if (IsKeyPressed(KeyboardKey.Escape))
        {
            keys |= Key.Escape;
        }
        if (IsKeyPressed(KeyboardKey.Space))
        {
            keys |= Key.Space;
        }
        if (IsKeyPressed(KeyboardKey.Enter))
        {
            keys |= Key.Enter;
        }
        return keys;
    }
}
