/*
 * Runs two star displays inside a headless game host and checks what the player would see. For the
 * animated display, a stub gameplay object supplies the earned count, the stars are attached while
 * the display is inactive, and activating it starts the animation; the tests then step the clock
 * by hand and record when each star's scale leaves zero. The static level display needs no
 * stepping: its setup call is checked at once.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Wardline.Components;
using Wardline.Components.UI;
using Wardline.Settings;
using Wardline.Tests.Shell;

namespace Wardline.Tests.UI;

public class RewardStarsTests
{
    private sealed class FinishedLevel : Behaviour, ILevelGameplay
    {
        public int RewardStarsCount { get; set; }

        public void Setup(LevelSetting Setting)
        {
        }
    }

    private static RewardStarsComponent CreateDisplay(GameSceneFixture game, int stars)
    {
        new GameObject("Gameplay").AddComponent<FinishedLevel>().RewardStarsCount = stars;
        var display = new GameObject("Reward Stars");
        // Kept inactive until the stars are attached, so the caller picks the moment of showing
        // and can time the pops from it.
        display.SetActive(false);
        var component = display.AddComponent<RewardStarsComponent>();
        for (var i = 0; i < 3; i++)
        {
            var star = new GameObject("Star" + i);
            star.Transform.SetParent(display.Transform, false);
            component.Stars.Add(star.Transform);
        }
        return component;
    }

    /// <summary>When each star first grows, in seconds after the display is shown; -1 for stars that never do.</summary>
    private static float[] PopTimes(GameSceneFixture game, RewardStarsComponent display, float seconds)
    {
        // The -1 marker doubles as a "not seen yet" flag, so later frames cannot overwrite a
        // star's first time.
        var times = new[] { -1f, -1f, -1f };
        var shownAt = game.Host.Time.Time;
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.05f)
        {
            // Scales are sampled only after a whole step, so a pop can be recorded up to 0.05 s
            // late.
            game.Host.Step(0.05f);
            for (var i = 0; i < 3; i++)
            {
                if (times[i] < 0 && display.Stars[i].LocalScale.X > 0)
                {
                    times[i] = game.Host.Time.Time - shownAt;
                }
            }
        }
        return times;
    }

    [Theory]
    [InlineData(1, new[] { 0.5f, -1f, -1f })]
    [InlineData(3, new[] { 0.5f, 1.3f, 2.1f })]
    public void StarsPopOneByOneFromHalfASecondAndTheRestStayHidden(int earned, float[] expected)
    {
        // Clips long enough that every star's one-shot is still sounding at the end.
        using var game = new GameSceneFixture(id => AudioClip.Create(id, 22050 * 10, 1, 22050));
        var display = CreateDisplay(game, earned);
        var sound = game.Registry.AudioManager!.GetAudio("StarCollect")!;

        display.GameObject.SetActive(true);
        var times = PopTimes(game, display, 3.5f);

        for (var i = 0; i < 3; i++)
        {
            if (expected[i] < 0)
            {
                Assert.Equal(Vector3.Zero, display.Stars[i].LocalScale);
            }
            else
            {
                // The window allows one step of lateness plus 0.001 for float rounding: a star due
                // at 1.3 passes from 1.299 to 1.351.
                Assert.InRange(times[i], expected[i] - 0.001f, expected[i] + 0.051f);
                Assert.Equal(1f, display.Stars[i].LocalScale.X, 3);
            }
        }
        Assert.Equal(earned, sound.OneShotCount);
    }

    [Fact]
    public void ShowingTheDisplayAgainResetsTheStarsAndAnimatesThemAgain()
    {
        using var game = new GameSceneFixture();
        var display = CreateDisplay(game, 2);
        display.GameObject.SetActive(true);
        // Runs past the second pop at about 1.3 s, so there are grown stars for the next showing
        // to reset.
        PopTimes(game, display, 3f);
        display.GameObject.SetActive(false);

        display.GameObject.SetActive(true);

        // Checked before any step, so the reset has to happen during activation itself.
        Assert.All(display.Stars, s => Assert.Equal(Vector3.Zero, s.LocalScale));
        var times = PopTimes(game, display, 2f);
        Assert.InRange(times[0], 0.499f, 0.551f);
        Assert.InRange(times[1], 1.299f, 1.351f);
    }

    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void LevelStarsShowTheFilledImageOfTheFirstStars(int amount, bool[] filled)
    {
        using var host = new GameHost();
        var stars = new GameObject("Stars").AddComponent<LevelStarsComponent>();
        for (var i = 0; i < 3; i++)
        {
            var star = new GameObject("Star");
            star.Transform.SetParent(stars.Transform, false);
            new GameObject("Filled").Transform.SetParent(star.Transform, false);
            stars.Stars.Add(star.Transform);
        }

        stars.Setup(amount);

        // Child 0 is the "Filled" object, the only child given to each star above.
        Assert.Equal(filled, stars.Stars.ConvertAll(s => s.GetChild(0).GameObject.ActiveSelf).ToArray());
    }
}
