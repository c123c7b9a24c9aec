/*
 * Drives the level flow in the real game scene: StartGame opens the dialogue, closing it opens the
 * objective popup, and confirming that builds the gameplay object and switches the interface.
 * CloseDialogue and ConfirmObjective must be called in that order, since each clicks a button that
 * the step before brings up. GameplayObjects tells whether a level exists at a given point, and
 * removals are looked for only after a frame has run.
 */
using Engine.Core;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Templates;

namespace Wardline.Tests.Shell;

public class LevelLifecycleTests
{
    /// <summary>
    /// One click ends the dialogue, and the objective popup is expected at once, without a frame in
    /// between.
    /// </summary>
    private static void CloseDialogue(GameSceneFixture game) => GameSceneFixture.Click(game.Find<DialogueComponent>().ButtonNext!);

    private static void ConfirmObjective(GameSceneFixture game) => GameSceneFixture.Click(game.Find<PopupLevelObjective>().ButtonOkay!);

    /// <summary>
    /// Inactive objects are included, so an empty result means that no level object exists, not
    /// that one is hidden.
    /// </summary>
    private static GameObject[] GameplayObjects(GameSceneFixture game) =>
        Array.ConvertAll(game.Host.FindObjectsOfType<LevelBackdropGameplayComponent>(includeInactive: true), g => g.GameObject);

    [Fact]
    public void LevelStartsFromItsDialogueThenObjectiveThenGameplay()
    {
        using var game = new GameSceneFixture();
        game.RunFor(0.3f);
        var setups = new List<string>();
        // Subscribed before StartGame, so a setup raised too early or twice would show up in the
        // list compared below.
        game.Levels.ActionSetupLevel += level => setups.Add(level.SettingID);

        game.Levels.StartGame(game.Level("Level01"));
        Assert.True(game.Find<DialogueComponent>().Container!.ActiveSelf);
        Assert.Empty(GameplayObjects(game));

        CloseDialogue(game);
        var objective = game.Find<PopupLevelObjective>();
        Assert.True(objective.GameObject.ActiveSelf);
        Assert.Equal(game.Level("Level01").Objective, objective.TextComponent!.GetText());
        Assert.Empty(GameplayObjects(game));

        ConfirmObjective(game);
        Assert.Equal(InterfaceController.Gameplay, game.Interface.CurrentInterface);
        Assert.False(objective.GameObject.ActiveSelf);
        Assert.Single(GameplayObjects(game));
        Assert.Equal(new[] { "Level01" }, setups);
        Assert.True(game.InterfaceGroup(InterfaceController.Gameplay).Containers[0].ActiveSelf);
        Assert.False(game.InterfaceGroup(InterfaceController.MainMenu).Containers[0].ActiveSelf);
    }

    [Fact]
    public void StartGameWhileALevelRunsRemovesItBeforeTheNewDialogueAndBuildsTheNewOneOnlyAfterConfirming()
    {
        using var game = new GameSceneFixture();
        game.Levels.StartGame(game.Level("Level01"));
        CloseDialogue(game);
        ConfirmObjective(game);
        game.RunFor(0.5f);
        var first = Assert.Single(GameplayObjects(game));

        game.Levels.StartGame(game.Level("Level02"));
        // A destroyed object stays findable until the host steps, so the old level is checked only
        // after one frame.
        game.Host.Step(GameSceneFixture.Frame);

        Assert.False(first.IsAlive());
        Assert.Empty(GameplayObjects(game));
        Assert.Null(game.Levels.GameplayComponent);
        // The setting already names the new level while its gameplay object does not exist yet;
        // the two change at different moments.
        Assert.Same(game.Level("Level02"), game.Levels.LevelSetting);
        Assert.True(game.Find<DialogueComponent>().Container!.ActiveSelf);

        CloseDialogue(game);
        ConfirmObjective(game);
        game.Host.Step(GameSceneFixture.Frame);
        var second = Assert.Single(GameplayObjects(game));
        Assert.NotSame(first, second);
    }

    [Fact]
    public void RestartReplaysTheSameLevelFromItsFirstLine()
    {
        using var game = new GameSceneFixture();
        var level = game.Level("Level02");
        game.Levels.StartGame(level);
        game.RunFor(1f);
        CloseDialogue(game);
        ConfirmObjective(game);

        // No frame is run after this call, so the dialogue has to be back at its start by the time
        // RestartLevel returns.
        game.Levels.RestartLevel();

        var dialogue = game.Find<DialogueComponent>();
        Assert.Same(level, game.Levels.LevelSetting);
        // The index reads 1, not 0, once the first line is showing.
        Assert.Equal(1, dialogue.CurrentIndex);
        Assert.Same(game.Registry.GameConfigurationManager!.GetDialogueSetting(level.DialogueSettingID)!.Dialogues, dialogue.Dialogues);
    }

    [Fact]
    public void HomeSwitchesToTheMainMenuAndRemovesTheLevel()
    {
        using var game = new GameSceneFixture();
        game.Levels.StartGame(game.Level("Level01"));
        CloseDialogue(game);
        ConfirmObjective(game);
        game.Host.Step(GameSceneFixture.Frame);

        game.Levels.Home();
        game.Host.Step(GameSceneFixture.Frame);

        Assert.Equal(InterfaceController.MainMenu, game.Interface.CurrentInterface);
        Assert.Empty(GameplayObjects(game));
        // Going home removes the gameplay object but leaves the last level selected.
        Assert.Same(game.Level("Level01"), game.Levels.LevelSetting);
    }

    [Fact]
    public void LevelStartIsReportedWithItsNumber()
    {
        using var game = new GameSceneFixture();
        var analytics = new RecordingAnalytics();
        // Set after the scene is built and before the level starts, so the recorder sees this
        // level's events alone.
        game.Levels.Analytics = analytics;

        game.Levels.StartGame(game.Level("Level03"));
        CloseDialogue(game);
        ConfirmObjective(game);

        // Level03 is reported as 3, without the leading zero. Comparing the whole list also rules
        // out a second event from the dialogue or the objective.
        Assert.Equal(new[] { ("Progression", "Level 3 Started") }, analytics.Events);
    }

    [Fact]
    public void StartLevelStartsTheLevelNamedByLevelId()
    {
        using var game = new GameSceneFixture();
        game.Levels.LevelID = "Level04";
        game.Levels.StartLevel();
        Assert.Same(game.Level("Level04"), game.Levels.LevelSetting);
    }

    private sealed class RecordingAnalytics : IGameAnalytics
    {
        public List<(string, string)> Events { get; } = new();

        public void GameData(string category, string text) => Events.Add((category, text));
    }
}
