using System.Numerics;
using Engine.Input;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The window's pointer as the engine's single touch: the first real touch when there is one, else
/// the mouse with its left button. Positions go through the letterbox into game-view pixels.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private readonly RaylibWindow window;

    public RaylibInputSource(RaylibWindow window) => this.window = window ?? throw new ArgumentNullException(nameof(window));

    public PointerSample Sample()
    {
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
            down = IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        }
        return new PointerSample(window.Letterbox.WindowToView(windowPixel), down, GetMouseWheelMove());
    }
}
