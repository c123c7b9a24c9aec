/*
 * Plays whole levels with the bot in a headless game and checks that each is won, with the level's
 * own surgery time as the limit for the run.
 */
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Testing;

namespace Wardline.Tests.Machines;

public class LaterLevelAutoplayTests
{
    [Theory]
    [InlineData("Level04")]
    [InlineData("Level05")]
    [InlineData("Level06")]
    [InlineData("Level07")]
    [InlineData("Level08")]
    [InlineData("Level09")]
    [InlineData("Level10")]
    [InlineData("Level11")]
    [InlineData("Level12")]
    public void BotWinsTheLevelWithTimeToSpare(string levelId)
    {
        using var game = new HeadlessGame();
        var level = DependencyManager.Instance!.GameConfigurationManager!.GetLevelSetting(levelId)!;

        Assert.True(game.PlayLevel(levelId, level.SurgeryTime), $"No result popup after {game.Elapsed:0.0} s; bot was {game.Bot.Status}, task {game.Flow?.TaskIndex}.{game.Flow?.SubTaskIndex}.");

        Assert.NotNull(game.Host.FindObjectOfType<PopupLevelComplete>());
        var gameplay = game.Gameplay!;
        // A win is not enough: more than 30% of the surgery time must be left, and the flow's
        // TaskIndex must have reached the number of tasks in the level.
        Assert.True(gameplay.RemainingTime > 0.3f * level.SurgeryTime, $"Only {gameplay.RemainingTime:0.0} s of {level.SurgeryTime} s left.");
        Assert.Equal(level.TaskSettingIDs.Count, game.Flow!.TaskIndex);
    }
}
