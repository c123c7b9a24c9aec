/*
 * Checks that the objective popup slides from its start position to EndPosition within a second,
 * and that showing it hides the popup shown before.
 */
using System.Numerics;
using Wardline.Popups;
using Wardline.Tests.Shell;

namespace Wardline.Tests.Guidance;

public class ObjectivePopupTests
{
    [Fact]
    public void PanelSlidesInFromItsStartToItsRestingPlaceInOneSecond()
    {
        using var game = new GameSceneFixture();
        var popup = game.Find<PopupLevelObjective>();
        var hidden = 0;

        popup.Show("Clean the wound", () => hidden++, true);
        var rest = popup.EndPosition;
        Assert.NotEqual(rest, popup.StartPosition!.Position);
        // No frame has run yet, so Show itself must put the container at the start.
        Assert.Equal(popup.StartPosition!.Position, popup.Container!.Position);
        game.Host.RunFor(0.5f, 0.05f);
        Assert.NotEqual(rest, popup.Container.Position);
        // Brings the total to 1.05 s, one frame past the slide's end.
        game.Host.RunFor(0.55f, 0.05f);

        Assert.True(Vector3.Distance(rest, popup.Container.Position) < 1e-3f);
        Assert.Equal("Clean the wound", popup.TextComponent!.GetText());
        Assert.Equal(0, hidden);
    }

    [Fact]
    public void ShowingHidesTheLastPopupWhateverTheFlagSays()
    {
        using var game = new GameSceneFixture();
        var settings = game.Find<PopupSettings>();
        var objective = game.Find<PopupLevelObjective>();
        settings.Show(false);

        // The flag asks to keep the last popup, but it must be hidden all the same.
        objective.Show("Objective", () => { }, KeepLastPopupActive: true);

        Assert.False(settings.GameObject.ActiveSelf);
    }
}
