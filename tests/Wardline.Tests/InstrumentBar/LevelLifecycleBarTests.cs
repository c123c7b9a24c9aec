/*
 * Plays one level headlessly, restarts it and then goes home, checking through the log and the
 * active flags what each transition clears away. The bot drives both starts and is then switched
 * off, so that the hints can be set by hand.
 */
using System.Numerics;
using Wardline.Managers;
using Wardline.Testing;

namespace Wardline.Tests.InstrumentBar;

public class LevelLifecycleBarTests
{
    [Fact]
    public void RestartingALevelWithdrawsEveryBarButtonAndGoingHomeHidesTheHints()
    {
        using var game = new HeadlessGame();
        var registry = DependencyManager.Instance!;
        game.Bot.LevelToStart = "Level01";
        Assert.True(game.RunBotUntil(() => game.Gameplay is not null, 30f));
        var first = game.Gameplay;
        game.RunFor(0.5f);

        // The first start finds the bar not yet listening (its buttons wake with the gameplay interface); a restart does not.
        var logged = game.Host.Log.Entries.Count;
        registry.GameDependencyManager!.RestartLevel();
        // The old session may still be current just after the restart, so the wait needs a session
        // that differs from `first`.
        Assert.True(game.RunBotUntil(() => game.Gameplay is not null && game.Gameplay != first, 30f));
        game.Bot.Enabled = false;
        game.Bot.Update();
        game.RunFor(1.5f);

        Assert.Equal(6, game.Host.Log.Entries.Skip(logged).Count(e => e.Message == "Disable obj"));
        var hand = registry.HandTutorialComponent!.Hand!;
        var rings = registry.TapTutorialComponent!;
        // Both hints are switched on first, since hints already hidden would let the last checks
        // pass without Home doing anything.
        rings.Indicate(Vector3.Zero);
        registry.HandTutorialComponent.SetStatus(true);
        Assert.True(hand.GameObject.ActiveSelf);
        Assert.True(rings.Container!.GameObject.ActiveSelf);

        registry.GameDependencyManager!.Home();

        Assert.False(hand.GameObject.ActiveSelf);
        Assert.False(rings.Container.GameObject.ActiveSelf);
    }
}
