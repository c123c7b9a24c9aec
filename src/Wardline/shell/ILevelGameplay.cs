using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// What the level lifecycle needs of the per-level gameplay object: set it up for a level, and read the
/// stars it awarded. The gameplay component of the surgery session implements it.
/// </summary>
public interface ILevelGameplay
{
    /// <summary>Stars earned by the level just finished, 1 to 3 (0 after a loss).</summary>
    int RewardStarsCount { get; }

    void Setup(LevelSetting Setting);
}
