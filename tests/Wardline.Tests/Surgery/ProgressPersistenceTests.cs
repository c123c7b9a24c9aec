/*
 * Checks that a won level is on disk by the time its report appears, without relying on a clean
 * shutdown. One scene wins the first level and is abandoned, and a second scene on the same data
 * directory must read back the same progress.
 */
using Wardline.Popups;

namespace Wardline.Tests.Surgery;

public sealed class ProgressPersistenceTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so that neither scene can pick up progress from another
    /// run.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "wardline-flow-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void WinSavedAtLevelCompletionSurvivesAKilledHost()
    {
        string levelID;
        int coins;
        {
            // No quit, pause or teardown: the host is dropped as a killed process would leave it.
            var scene = new SurgeryScene(shippedContent: true, dataDirectory: dataDirectory);
            var level = scene.Configuration.GetLevelSettings()[0];
            levelID = level.SettingID;
            scene.Lifecycle.StartGame(level);
            scene.ConfirmLevelStart();
            while (scene.VisiblePopup<PopupThanksDoc>() is null)
            {
                scene.Bot.Update();
                scene.Host.Step(1f / 60f);
            }
            Assert.True(scene.LevelState(levelID).Completed);
            // Taken after the win, so the restarted scene must also hold the coins that the level
            // paid.
            coins = scene.Coins;
        }

        using var restarted = new SurgeryScene(shippedContent: true, dataDirectory: dataDirectory);
        var state = restarted.LevelState(levelID);
        Assert.True(state.Completed);
        Assert.InRange(state.Stars, 1, 3);
        Assert.True(restarted.PlayerState.LevelStates[1].Unlocked);
        Assert.Equal(coins, restarted.Coins);
    }

    public void Dispose()
    {
        // Runs after the test has disposed the restarted scene. The directory may be missing if
        // the test failed before anything was saved.
        if (Directory.Exists(dataDirectory))
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }
}
