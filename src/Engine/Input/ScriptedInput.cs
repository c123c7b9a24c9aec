using System.Numerics;
using Engine.Rendering;

namespace Engine.Input;

/// <summary>
/// An input source driven by tests: press, move and release at screen points, or at world points
/// through a camera. Each action takes effect at the next frame's sample; a press and release before
/// one sample (<see cref="Tap(Vector2)"/>) reads as both in that frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private Vector2 position;
    private bool down;
    private bool pressed;
    private bool released;
    private float wheel;
    private Key keys;

    public void MoveTo(Vector2 screenPosition) => position = screenPosition;

    public void Press(Vector2 screenPosition)
    {
        position = screenPosition;
        if (!down)
        {
            down = true;
            pressed = true;
        }
    }

    public void Release()
    {
        if (down)
        {
            down = false;
            released = true;
        }
    }

    public void Release(Vector2 screenPosition)
    {
        position = screenPosition;
        Release();
    }

    /// <summary>Press and release at one point before the next frame.</summary>
    public void Tap(Vector2 screenPosition)
    {
        Press(screenPosition);
        Release();
    }

    public void Scroll(float delta) => wheel += delta;

    public void MoveTo(Vector3 worldPoint, Camera camera) => MoveTo(ToScreen(worldPoint, camera));

    public void Press(Vector3 worldPoint, Camera camera) => Press(ToScreen(worldPoint, camera));

    public void Release(Vector3 worldPoint, Camera camera) => Release(ToScreen(worldPoint, camera));

    public void Tap(Vector3 worldPoint, Camera camera) => Tap(ToScreen(worldPoint, camera));

    /// <summary>Reports the key as pressed at the next frame's sample.</summary>
    public void PressKey(Key key) => keys |= key;

    public Key KeysPressedSinceLastSample()
    {
        var pressedKeys = keys;
        keys = Key.None;
        return pressedKeys;
    }

    public PointerSample Sample()
    {
        var sample = new PointerSample(position, down, wheel, pressed, released);
        pressed = false;
        released = false;
        wheel = 0f;
        return sample;
    }

    private static Vector2 ToScreen(Vector3 worldPoint, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var screen = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(screen.X, screen.Y);
    }
}
