using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Wardline.Testing;

/// <summary>
/// Presses, moves and releases the scripted pointer at world points, converted to screen pixels through the
/// scene's main camera, exactly as a finger on the screen would. It never steps time itself.
/// </summary>
public sealed class PointerDriver
{
    private readonly GameHost host;

    public PointerDriver(GameHost host, ScriptedInput input)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        Input = input ?? throw new ArgumentNullException(nameof(input));
    }

    public ScriptedInput Input { get; }

    public bool IsDown { get; private set; }

    /// <summary>Where the pointer is, in world units on the camera's z = 0 plane.</summary>
    public Vector3 WorldPosition { get; private set; }

    public void PressAt(Vector3 world)
    {
        WorldPosition = world;
        Input.Press(ToScreen(world));
        IsDown = true;
    }

    public void MoveTo(Vector3 world)
    {
        WorldPosition = world;
        Input.MoveTo(ToScreen(world));
    }

    public void Release()
    {
        Input.Release();
        IsDown = false;
    }

    /// <summary>Presses at a screen point in pixels (origin bottom-left), for interface elements.</summary>
    public void PressAtScreen(Vector2 screen)
    {
        Input.Press(screen);
        IsDown = true;
    }

    public Vector2 ToScreen(Vector3 world)
    {
        var camera = Camera.MainOf(host) ?? throw new InvalidOperationException("The scene has no main camera to aim the pointer with.");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The world point under a screen point, on the plane the pointer input places the pointer.</summary>
    public Vector3 ToWorld(Vector2 screen, float depth)
    {
        var camera = Camera.MainOf(host) ?? throw new InvalidOperationException("The scene has no main camera to aim the pointer with.");
        return camera.ScreenToWorldPoint(new Vector3(screen, depth));
    }
}
