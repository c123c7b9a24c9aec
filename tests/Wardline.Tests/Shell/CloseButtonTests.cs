/*
 * Checks that the close button inside a screen and the one inside a popup each deactivate the item
 * they sit in and take it off its manager's stack. Each test shows the item in the real game
 * scene, steps one frame and invokes the button's click handler directly.
 */
using Wardline.Components.UI;
using Wardline.Popups;
using Wardline.Screens;

namespace Wardline.Tests.Shell;

public class CloseButtonTests
{
    [Fact]
    public void ScreenCloseButtonHidesTheScreenItSitsIn()
    {
        using var game = new GameSceneFixture();
        var screen = game.Find<ScreenLevelSelection>();
        screen.Show(false);
        game.Host.Step(GameSceneFixture.Frame);
        var close = screen.GetComponentInChildren<ScreenCloseButton>()!;

        GameSceneFixture.Click(close);

        Assert.Same(screen, close.BaseScreen);
        Assert.False(screen.GameObject.ActiveSelf);
        // The empty stack shows that the click went through the manager and did not merely
        // deactivate the object.
        Assert.Empty(game.Registry.ScreenManager!.CacheScreens);
    }

    [Fact]
    public void PopupCloseButtonHidesThePopupItSitsIn()
    {
        using var game = new GameSceneFixture();
        var popup = game.Find<PopupSettings>();
        popup.Show(false);
        game.Host.Step(GameSceneFixture.Frame);

        GameSceneFixture.Click(popup.GetComponentInChildren<ButtonPopupClose>()!);

        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Empty(game.Registry.PopupManager!.CachePopups);
    }
}
