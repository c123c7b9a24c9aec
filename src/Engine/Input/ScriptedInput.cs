using System.Numerics;

namespace Engine.Input;

/// <summary>An input source driven by tests: press, move and release at screen points.</summary>
public sealed class ScriptedInput : IInputSource
{
    private Vector2 position;
    private bool down;

    public void MoveTo(Vector2 screenPosition) => position = screenPosition;

    public void Press(Vector2 screenPosition)
    {
        position = screenPosition;
        down = true;
    }

    public void Release() => down = false;

    public PointerSample Sample() => new(position, down);
}
