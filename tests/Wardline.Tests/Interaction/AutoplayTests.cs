/*
 * Runs whole levels on the headless game and checks how they end. One theory lets the game's own
 * bot play each listed level against its time limit; another attaches an autoplay session to the
 * host and steps frame by frame until it asks to quit. The last test plays nothing: it walks from
 * levels to tasks to subtasks in the configuration and looks up each skin they name.
 */
using Wardline.Components;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Settings;
using Wardline.Testing;

namespace Wardline.Tests.Interaction;

public class AutoplayTests
{
    [Theory]
    [InlineData("Level01")]
    [InlineData("Level02")]
    [InlineData("Level03")]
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

        // The time allowed is the level's own surgery time. On failure the message gives the bot's
        // status and the task reached, which shows where it got stuck.
        Assert.True(game.PlayLevel(levelId, level.SurgeryTime), $"No result popup after {game.Elapsed:0.0} s; bot was {game.Bot.Status}, task {game.Flow?.TaskIndex}.{game.Flow?.SubTaskIndex}.");

        var complete = game.Host.FindObjectOfType<PopupLevelComplete>();
        Assert.NotNull(complete);
        var gameplay = game.Gameplay!;
        Assert.True(gameplay.RemainingTime > 0.3f * level.SurgeryTime, $"Only {gameplay.RemainingTime:0.0} s of {level.SurgeryTime} s left.");
        // The index ends one past the last task, so with three tasks it must be 3, not 2.
        Assert.Equal(level.TaskSettingIDs.Count, game.Flow!.TaskIndex);
        Assert.True(game.Bot.Actions >= level.TaskSettingIDs.Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void AttachedSessionPlaysTheLevelFromTheMenuAndAsksToQuitOnceTheResultHasSettled(float settleSeconds)
    {
        using var game = new HeadlessGame();
        var bot = AutoplaySession.Attach(game.Host, "Level01", quitAfterLevel: true, settleSeconds);

        // NaN stands for "not seen yet", so that only the first frame showing the result is
        // recorded.
        var shownAt = float.NaN;
        // The cap of 5400 frames turns a session that never quits into a failed assertion instead
        // of an endless loop.
        for (var frames = 0; !game.Host.QuitRequested && frames < 60 * 90; frames++)
        {
            game.Step();
            if (float.IsNaN(shownAt) && bot.IsResultShown)
            {
                shownAt = game.Elapsed;
            }
        }

        Assert.True(game.Host.QuitRequested);
        Assert.NotNull(game.Host.FindObjectOfType<PopupLevelComplete>());
        // A settle time of 2.5 s accepts 2.48 to 2.55 s. For 0 s the lower bound is slightly
        // negative, so quitting in the very step that shows the result passes.
        Assert.InRange(game.Elapsed - shownAt, settleSeconds - 0.02f, settleSeconds + 0.05f);
    }

    [Fact]
    public void GameSceneHoldsThePointerInputAndEveryTemplateThePlayableLevelsName()
    {
        using var game = new HeadlessGame();
        var registry = DependencyManager.Instance!;
        var skins = registry.GameSkinManager!;
        var configuration = registry.GameConfigurationManager!;

        Assert.NotNull(game.Host.FindObjectOfType<RaycastComponent>());
        Assert.NotNull(registry.HandTutorialComponent);
        Assert.NotNull(registry.IndicatorComponent);
        foreach (var levelId in new[] { "Level01", "Level02", "Level03", "Level05", "Level07", "Level08", "Level10" })
        {
            foreach (var taskId in configuration.GetLevelSetting(levelId)!.TaskSettingIDs)
            {
                var task = configuration.GetTaskSetting(taskId)!;
                Assert.NotNull(skins.GetContainerItemSkin(configuration.GetContainerItemSetting(task.ContainerItemSettingID)!.SkinID));
                foreach (var subTask in task.SubTasks)
                {
                    Assert.NotNull(skins.GetDragableItemSkin(subTask.DragableItem.SkinID));
                    Assert.NotNull(skins.GetInteractableItemSkin(subTask.InteractableItem.SkinID));
                }
            }
        }
    }
}
