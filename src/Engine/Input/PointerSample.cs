using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer as a source saw it since its last sample: position in screen pixels of the game view
/// (origin bottom-left), whether the primary button is down now, the wheel movement, and whether a
/// press or a release happened in between (so a press and release inside one frame is not lost).
/// </summary>
public readonly record struct PointerSample(
    Vector2 Position,
    bool IsDown,
    float WheelDelta = 0f,
    bool PressedSinceLastSample = false,
    bool ReleasedSinceLastSample = false);
