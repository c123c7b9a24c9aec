/*
 * Tests the effect that sends coin images from a start point to a counter. CreateEffect builds a
 * hidden preset coin, the two end points and a controller with short, linear timings. ShowDooper
 * then starts a run, and the tests advance the host to watch coins leave one after another and
 * hide on landing. Coins are kept in ListDooperItems and used again by later runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Wardline.Controllers;

namespace Wardline.Tests.UI;

public class CoinFlightTests
{
    private static DooperController CreateEffect(int coins)
    {
        var layer = new GameObject("Coins");
        layer.AddComponent<RectTransform>();
        var preset = new GameObject("Coin");
        preset.AddComponent<RectTransform>().SetParent(layer.Transform, false);
        var image = preset.AddComponent<Image>();
        // The preset itself stays hidden. The coins that fly are copies of it, which the effect
        // has to activate.
        preset.SetActive(false);
        var start = new GameObject("Start");
        start.Transform.Position = new Vector3(100, 200, 0);
        var end = new GameObject("End");
        end.Transform.Position = new Vector3(900, 1800, 0);
        var effect = new GameObject("Dooper").AddComponent<DooperController>();
        effect.PresetImage = image;
        effect.StartPosition = start.Transform;
        effect.EndPosition = end.Transform;
        effect.TotalItems = coins;
        effect.MoveTime1 = 0.3f;
        effect.MoveTime2 = 0.4f;
        effect.DelayBetweenCoins = 0.1f;
        effect.EaseType1 = Ease.Linear;
        effect.EaseType2 = Ease.Linear;
        return effect;
    }

    [Fact]
    public void CoinsBurstOutInTurnAndLandOnTheCounterThenHide()
    {
        // A fixed seed keeps whatever the host draws at random the same from run to run.
        using var host = new GameHost(new HostOptions { RandomSeed = 5 });
        var effect = CreateEffect(3);

        effect.ShowDooper();
        // The first coin exists as soon as ShowDooper returns, before a frame has passed, and
        // stands at the start point.
        Assert.Single(effect.ListDooperItems);
        Assert.Equal(effect.StartPosition!.Position, effect.ListDooperItems[0].Transform.Position);
        host.RunFor(0.25f, 0.05f);
        // The coins leave at 0, 0.1 and 0.2 s, so all three are out after 0.25 s, and the first is
        // still far from its landing at 1.2 s.
        Assert.Equal(3, effect.ListDooperItems.Count);
        Assert.All(effect.ListDooperItems, c => Assert.True(c.GameObject.ActiveSelf));

        // Each flight lasts 0.5 + 0.3 + 0.4 s; the last coin leaves 0.2 s after the first.
        host.RunFor(1.3f, 0.05f);
        // The clock is at 1.55 s, past the last landing at 0.2 + 1.2 = 1.4 s.
        Assert.All(effect.ListDooperItems, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.All(effect.ListDooperItems, c => Assert.True(Vector3.Distance(effect.EndPosition!.Position, c.Transform.Position) < 1e-3f));
        Assert.Equal(new[] { "Coin(Clone)", "Coin(Clone)", "Coin(Clone)" }, effect.ListDooperItems.ConvertAll(c => c.Name));
    }

    [Fact]
    public void ANewRunStopsFlyingCoinsAndASmallerRunLeavesTheExtraCoinsHidden()
    {
        using var host = new GameHost(new HostOptions { RandomSeed = 5 });
        var effect = CreateEffect(4);
        effect.ShowDooper();
        // The fourth coin leaves at 0.3 s and the first lands at 1.2 s, so at 0.5 s all four are
        // in flight when the new run begins.
        host.RunFor(0.5f, 0.05f);
        Assert.Equal(4, effect.ListDooperItems.Count);

        effect.TotalItems = 2;
        effect.ShowDooper();
        host.RunFor(0.15f, 0.05f);

        // The smaller run makes no new coins and removes none: the first two fly again, while the
        // other two stay in the list, hidden.
        Assert.Equal(4, effect.ListDooperItems.Count);
        Assert.True(effect.ListDooperItems[0].GameObject.ActiveSelf);
        Assert.True(effect.ListDooperItems[1].GameObject.ActiveSelf);
        Assert.False(effect.ListDooperItems[2].GameObject.ActiveSelf);
        Assert.False(effect.ListDooperItems[3].GameObject.ActiveSelf);
    }
}
