namespace Engine.Input;

/// <summary>The few keys the game listens to; flags so a source can report several presses at once.</summary>
[Flags]
public enum Key
{
    None = 0,
    Escape = 1,
    Space = 2,
    Enter = 4,
}
