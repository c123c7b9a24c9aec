namespace Wardline.States;

/// <summary>A level's progress: its entry sits at the level's position in the level catalogue.</summary>
public sealed class LevelState : BaseState
{
    public bool Unlocked;

    /// <summary>Stars of the last completion, 0 to 3.</summary>
    public int Stars;

    public bool Completed;
}
