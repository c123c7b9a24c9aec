/*
 * Tests the level grid and the start button in a complete game from GameSceneFixture. Unlock
 * writes the wanted progress straight into the stored level states, and OpenGrid clicks through to
 * the selection screen, which builds its buttons from those states. Progress therefore has to be
 * set before the grid is opened. The remaining tests follow the route from a click to the level
 * that starts, and the timing of the button animations.
 */
using Engine.Core;
using Engine.UI;
using Wardline.Components.UI;
using Wardline.Screens;
using Wardline.Tests.Shell;

namespace Wardline.Tests.UI;

public class LevelSelectionTests
{
    /// <summary>
    /// Sets each level by its position in the list. With count 3, completedCount 2 and stars 2, the
    /// first two levels are completed with two stars, the third is open without stars, and the rest
    /// are locked.
    /// </summary>
    private static void Unlock(GameSceneFixture game, int count, int completedCount = 0, int stars = 0)
    {
        var states = game.Store.PlayerState!.LevelStates;
        for (var i = 0; i < states.Count; i++)
        {
            states[i].Unlocked = i < count;
            states[i].Completed = i < completedCount;
            states[i].Stars = i < completedCount ? stars : 0;
        }
    }

    private static LevelContentComponent OpenGrid(GameSceneFixture game)
    {
        GameSceneFixture.Click(game.Find<ButtonLevelSelection>());
        return game.Find<ScreenLevelSelection>().LevelContentComponent!;
    }

    [Fact]
    public void GridShowsNamesAndStarsForUnlockedLevelsAndLockedCaptionsOtherwise()
    {
        using var game = new GameSceneFixture();
        Unlock(game, count: 3, completedCount: 2, stars: 2);

        var grid = OpenGrid(game);

        var levels = GameSceneFixture.Content.Levels.LevelSettings;
        Assert.Equal(levels.Count, grid.Buttons.Count);
        for (var i = 0; i < grid.Buttons.Count; i++)
        {
            var button = grid.Buttons[i];
            var unlocked = i < 3;
            Assert.Equal(unlocked ? levels[i].SurgeryName : "Locked", button.TextLevelName!.GetText());
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), button.TextLevelNumber!.GetText());
            Assert.Equal(unlocked, button.GetComponent<Button>()!.Interactable);
            Assert.Equal(unlocked, button.Unlocked!.ActiveSelf);
            Assert.Equal(!unlocked, button.Locked!.ActiveSelf);
            // A star's first child is its filled look, so counting the active ones gives the stars
            // shown.
            var filled = button.LevelStarsComponent!.Stars.FindAll(s => s.GetChild(0).GameObject.ActiveSelf).Count;
            Assert.Equal(i < 2 ? 2 : 0, filled);
        }
    }

    [Fact]
    public void ButtonsGrowInTogetherAfterATenthOfASecond()
    {
        using var game = new GameSceneFixture();
        var grid = OpenGrid(game);
        var first = grid.Buttons[0].Transform;
        var last = grid.Buttons[^1].Transform;

        game.Host.RunFor(0.1f, 0.05f);
        // After 0.1 s the buttons have not begun to grow. At 0.4 s they are part of the way, and
        // by 0.7 s they have reached full size.
        Assert.Equal(0f, first.LocalScale.X);
        game.Host.RunFor(0.3f, 0.05f);
        Assert.InRange(first.LocalScale.X, 0.1f, 0.99f);
        // The first and last buttons have the same scale midway, so the growth is not staggered
        // along the grid.
        Assert.Equal(first.LocalScale, last.LocalScale);
        game.Host.RunFor(0.3f, 0.05f);
        Assert.Equal(1f, first.LocalScale.X, 3);
    }

    [Fact]
    public void ReopeningTheGridReusesItsButtonsAndShowsNewProgress()
    {
        using var game = new GameSceneFixture();
        var grid = OpenGrid(game);
        // A copy is taken because grid.Buttons is read again after reopening. Keeping only a
        // reference could end up comparing the list with itself.
        var firstBuild = new List<LevelButtonComponent>(grid.Buttons);
        game.Find<ScreenLevelSelection>().Hide();
        Unlock(game, count: 2, completedCount: 1, stars: 3);

        OpenGrid(game);

        Assert.Equal(firstBuild, grid.Buttons);
        // The second level now shows its name, which proves that the reused button was filled in
        // again from the new states.
        Assert.Equal(GameSceneFixture.Content.Levels.LevelSettings[1].SurgeryName, grid.Buttons[1].TextLevelName!.GetText());
    }

    [Fact]
    public void PressingAnUnlockedLevelClosesTheGridAndStartsThatLevel()
    {
        using var game = new GameSceneFixture();
        Unlock(game, count: 2);
        var grid = OpenGrid(game);
        game.Host.Step(GameSceneFixture.Frame);

        GameSceneFixture.Click(grid.Buttons[1]);

        Assert.False(game.Find<ScreenLevelSelection>().GameObject.ActiveSelf);
        // Button index 1 is the second level, and the level started must be the very same setting
        // object.
        Assert.Same(game.Level("Level02"), game.Levels.LevelSetting);
    }

    [Fact]
    public void StartButtonStartsTheLastUnlockedLevel()
    {
        using var game = new GameSceneFixture();
        Unlock(game, count: 3);

        GameSceneFixture.Click(game.Find<ButtonStartLevel>());

        // Three levels are unlocked and none completed, so the third is the one to play.
        Assert.Same(game.Level("Level03"), game.Levels.LevelSetting);
    }

    [Fact]
    public void AfterTheLastLevelIsCompletedTheStartButtonPicksLevelsAtRandom()
    {
        using var game = new GameSceneFixture(seed: 11);
        var count = GameSceneFixture.Content.Levels.LevelSettings.Count;
        Unlock(game, count, completedCount: count, stars: 3);
        // A set keeps each identifier once, so its count is the number of different levels
        // started.
        var started = new HashSet<string>();

        for (var i = 0; i < 40; i++)
        {
            GameSceneFixture.Click(game.Find<ButtonStartLevel>());
            started.Add(game.Levels.LevelSetting!.SettingID);
        }

        // Always starting the last level would leave one entry. The seed makes the 40 picks
        // repeatable, and the message lists the levels seen.
        Assert.True(started.Count > 3, string.Join(",", started));
    }

    [Fact]
    public void StartButtonPulsesBetweenOneAndOnePointThreeEverySixteenTenths()
    {
        using var game = new GameSceneFixture();
        var button = game.Find<ButtonStartLevel>().Transform;
        game.RunFor(0.2f);
        var start = game.Host.Time.Time;
        // These starting values lie outside the pulse's range of 1 to 1.3, so the first sample
        // replaces both.
        var largest = 0f;
        var smallest = 2f;
        // Sampling every 0.02 s over one full period of 1.6 s comes close to both ends of the
        // pulse. The limits below leave a small margin for steps that miss the exact peak or low
        // point.
        for (var t = 0f; t < 1.6f; t += 0.02f)
        {
            game.Host.Step(0.02f);
            largest = MathF.Max(largest, button.LocalScale.X);
            smallest = MathF.Min(smallest, button.LocalScale.X);
        }
        Assert.InRange(largest, 1.29f, 1.3001f);
        Assert.InRange(smallest, 0.999f, 1.02f);
        Assert.True(game.Host.Time.Time > start);
    }
}
