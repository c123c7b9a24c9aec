namespace Wardline.States;

/// <summary>Everything the player has achieved, saved as one document.</summary>
public sealed class PlayerState
{
    /// <summary>One entry per level, in the order of the level catalogue.</summary>
    public List<LevelState> LevelStates = new();

    public List<InventoryState> InventoryStates = new();

    public GameSettings GameSettings = new();
}
