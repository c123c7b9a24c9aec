using System.Numerics;

namespace Engine.Input;

/// <summary>The pointer at one moment: position in screen pixels (origin bottom-left) and whether it is down.</summary>
public readonly record struct PointerSample(Vector2 Position, bool IsDown, float WheelDelta = 0f);
