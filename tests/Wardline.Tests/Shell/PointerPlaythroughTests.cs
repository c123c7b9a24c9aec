/*
 * Plays the menus by pressing and releasing the scripted pointer at the centre of each button, so
 * a tap has to reach its target through the event system. One test goes from the start button to
 * gameplay, the other opens and closes the level grid and the settings. Each step depends on the
 * state left by the one before.
 */
using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Controllers;
using Wardline.Popups;
using Wardline.Screens;

namespace Wardline.Tests.Shell;

/// <summary>The menus played with the pointer: nothing drawn on top may swallow a tap meant for a button.</summary>
public class PointerPlaythroughTests
{
    [Fact]
    public void FromTheMenuThroughTheChatAndTheObjectiveIntoTheSurgery()
    {
        using var game = new GameSceneFixture();

        game.Tap(game.Find<ButtonStartLevel>());
        var dialogue = game.Find<DialogueComponent>();
        Assert.True(dialogue.Container!.ActiveSelf);

        game.RunFor(1f);
        game.Tap(dialogue.ButtonNext!);
        var objective = game.Find<PopupLevelObjective>();
        Assert.False(dialogue.Container.ActiveSelf);
        Assert.True(objective.GameObject.ActiveSelf);

        game.RunFor(1.1f);
        game.Tap(objective.ButtonOkay!);
        Assert.Equal(InterfaceController.Gameplay, game.Interface.CurrentInterface);
        Assert.NotNull(game.Levels.GameplayComponent);
    }

    [Fact]
    public void LevelGridAndSettingsOpenAndCloseWithThePointer()
    {
        using var game = new GameSceneFixture();

        game.Tap(game.Find<ButtonLevelSelection>());
        var screen = game.Find<ScreenLevelSelection>();
        Assert.True(screen.GameObject.ActiveSelf);
        game.RunFor(0.7f);
        // The second level is still locked in the starting state, so this tap must leave the
        // screen open.
        game.Tap(screen.LevelContentComponent!.Buttons[1]);
        Assert.True(screen.GameObject.ActiveSelf);
        game.Tap(screen.GetComponentInChildren<ScreenCloseButton>()!);
        Assert.False(screen.GameObject.ActiveSelf);

        game.Tap(game.Find<ButtonSettings>());
        var settings = game.Find<PopupSettings>();
        Assert.True(settings.GameObject.ActiveSelf);
        // Music is on at the start, so one tap turns it off, and the change is visible in the
        // player state at once.
        game.Tap(game.Find<MusicSettingItemComponent>().GetComponentInChildren<ToggleButtonComponent>()!);
        Assert.False(game.Store.PlayerState!.GameSettings.Music);
        game.Tap(settings.GetComponentInChildren<ButtonPopupClose>()!);
        Assert.False(settings.GameObject.ActiveSelf);
    }
}
