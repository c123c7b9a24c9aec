using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer as the current frame sees it, sampled once at the start of the frame. The mouse acts
/// as the first touch. Positions are screen pixels of the game view with the origin bottom-left.
/// </summary>
public sealed class InputState
{
    private readonly IInputSource source;
    private bool wasDown;
    private Vector2 previousPosition;
    private bool hasSampled;
    private Key keysPressed;

    internal InputState(IInputSource source) => this.source = source;

    public IInputSource Source => source;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer position as a point with z = 0, ready for a camera's screen-to-world conversion.</summary>
    public Vector3 MousePosition => new(PointerPosition, 0f);

    public Vector2 PointerDelta { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Whether more than one finger is tracked. Only one pointer exists, so this is a recorded switch.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The primary button went down this frame.</summary>
    public bool GetPointerDown() => PressedThisFrame;

    /// <summary>The primary button is held at this frame's sample.</summary>
    public bool GetPointer() => IsDown;

    /// <summary>The primary button was released this frame.</summary>
    public bool GetPointerUp() => ReleasedThisFrame;

    /// <summary>The key went down this frame.</summary>
    public bool GetKeyDown(Key key) => key != Key.None && (keysPressed & key) == key;

    /// <summary>1 while the pointer is down and in the frame of its release, else 0.</summary>
    public int TouchCount => IsDown || PressedThisFrame || ReleasedThisFrame ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {TouchCount} touches this frame.");
        }
        return new Touch(0, PointerPosition, PointerDelta, FirstTouchPhase);
    }

    /// <summary>A press reads as Began even when the release came in the same frame.</summary>
    private TouchPhase FirstTouchPhase =>
        PressedThisFrame ? TouchPhase.Began
        : ReleasedThisFrame ? TouchPhase.Ended
        : PointerDelta != Vector2.Zero ? TouchPhase.Moved
        : TouchPhase.Stationary;

    private bool IsDown { get; set; }

    private bool PressedThisFrame { get; set; }

    private bool ReleasedThisFrame { get; set; }

    internal void BeginFrame()
    {
        var sample = source.Sample();
        PointerPosition = sample.Position;
        PointerDelta = hasSampled ? sample.Position - previousPosition : Vector2.Zero;
        WheelDelta = sample.WheelDelta;
        IsDown = sample.IsDown;
        PressedThisFrame = sample.PressedSinceLastSample || (sample.IsDown && !wasDown);
        ReleasedThisFrame = sample.ReleasedSinceLastSample || (!sample.IsDown && wasDown);
        wasDown = sample.IsDown;
        previousPosition = sample.Position;
        hasSampled = true;
        keysPressed = source.KeysPressedSinceLastSample();
    }
}
