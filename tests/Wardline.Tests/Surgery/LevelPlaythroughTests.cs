/*
 * Plays the first three levels of the shipped content to the end with the scene's bot, to show
 * that they can be won. Each frame the bot acts first and the host then steps, until the report
 * appears or the limit is reached.
 */
using Wardline.Popups;

namespace Wardline.Tests.Surgery;

public class LevelPlaythroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void BotWinsEachOfTheFirstThreeLevelsWithTimeToSpare(int levelIndex)
    {
        using var scene = new SurgeryScene(shippedContent: true);
        var level = scene.Configuration.GetLevelSettings()[levelIndex];
        scene.Lifecycle.StartGame(level);
        scene.ConfirmLevelStart();
        var gameplay = scene.Gameplay!;

        // The clock runs at five sixths of game time, so a full surgery lasts 1.2 times its
        // length. A level of 60 s gets 82 s here.
        var limit = level.SurgeryTime * 1.2f + 10f;
        var loadingShown = false;
        for (var elapsed = 0f; elapsed < limit && scene.VisiblePopup<PopupThanksDoc>() is null; elapsed += 1f / 60f)
        {
            scene.Bot.Update();
            scene.Host.Step(1f / 60f);
            // The popup is gone again after 2 s, so it has to be remembered while the level runs.
            loadingShown |= scene.VisiblePopup<PopupLoadingAd>() is not null;
        }

        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        Assert.True(scene.LevelState(level.SettingID).Completed, "level " + level.SettingID + " was not won; bot " + scene.Bot.Status);
        // More than 30 % left also means at least two stars.
        Assert.True(gameplay.RemainingTime > 0.3f * level.SurgeryTime, "only " + gameplay.RemainingTime + " s left");
        Assert.True(scene.Bot.Actions >= gameplay.GameFlowController.TaskIndex);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.Equal(level.TaskSettingIDs.Count > 7, loadingShown);
    }
}
