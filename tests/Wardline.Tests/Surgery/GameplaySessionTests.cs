/*
 * Checks the surgery clock and what hangs on it: stars and coins, the timer text, the extra-time
 * offer at zero, skipping, and pausing. Each test builds its own SurgeryScene and disposes it at
 * the end. A level has to be added before it is started, and game time then moves only when the
 * test calls Host.RunFor or Host.Step, so the order of runs and clicks is the scenario itself.
 * Results are read back from the gameplay object, the visible popups, the log, the analytics
 * entries and the saved level states.
 */
using Wardline.Components.UI;
using Wardline.Popups;

namespace Wardline.Tests.Surgery;

public class GameplaySessionTests
{
    /// <summary>
    /// The rows sit on both sides of each threshold. 29.9 of 100 s is a share of 0.299 and earns
    /// one star, exactly 0.3 earns two and exactly 0.6 earns three, so both limits are inclusive. A
    /// share above 1, as extra time can produce, stays at three, and a clock slightly below zero
    /// still gives one.
    /// </summary>
    [Theory]
    [InlineData(100f, 29.9f, 1)]
    [InlineData(100f, 30f, 2)]
    [InlineData(100f, 59.9f, 2)]
    [InlineData(100f, 60f, 3)]
    [InlineData(100f, 125f, 3)]
    [InlineData(100f, -0.05f, 1)]
    public void StarsFollowTheShareOfTimeLeft(float surgeryTime, float remaining, int stars)
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", surgeryTime, taskCount: 0);
        var gameplay = scene.StartLevel(level);
        gameplay.RemainingTime = remaining;
        gameplay.CalculateRewards(0);
        Assert.Equal(stars, gameplay.RewardStarsCount);
    }

    /// <summary>
    /// The bonus drops the fraction of the remaining seconds, and the level reward is 50 * (index +
    /// 1). For index 1 with 42.9 s left that is 42 + 100 = 142. A clock that ended at -0.05 must
    /// give a bonus of 0 and not take coins away.
    /// </summary>
    [Theory]
    [InlineData(0, 42.9f, 42, 50, 92)]
    [InlineData(1, 42.9f, 42, 100, 142)]
    [InlineData(0, -0.05f, 0, 50, 50)]
    public void RewardsAreWholeSecondsLeftPlusFiftyPerLevelPosition(int index, float remaining, int bonus, int levelReward, int total)
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 60f, taskCount: 0);
        var gameplay = scene.StartLevel(level);
        var coinsBefore = scene.Coins;
        gameplay.RemainingTime = remaining;
        gameplay.CalculateRewards(index);
        Assert.Equal((bonus, levelReward, total), (gameplay.RewardBonus, gameplay.RewardLevel, gameplay.RewardTotal));
        Assert.Equal(coinsBefore + total, scene.Coins);
    }

    /// <summary>
    /// The level starts with three stars on record and is won with under 10 of 100 s left, which is
    /// worth one. The saved value must drop to one, so the latest win counts, not the best.
    /// </summary>
    [Fact]
    public void WinningCreditsCoinsUnlocksTheNextLevelAndReplacesStars()
    {
        using var scene = new SurgeryScene();
        var first = scene.AddLevel("L1", 100f, taskCount: 0);
        scene.AddLevel("L2", 100f, taskCount: 0);
        scene.LevelState("L1").Stars = 3;
        var coins = scene.Coins;

        var gameplay = scene.StartLevel(first);
        // Set before time runs, because a level without tasks ends by itself after the 1 s intro
        // and takes its rewards from the clock at that moment.
        gameplay.RemainingTime = 10f;
        scene.Host.RunFor(1.02f);

        Assert.Equal(1, gameplay.RewardStarsCount);
        Assert.Equal(1, scene.LevelState("L1").Stars);
        Assert.True(scene.LevelState("L1").Completed);
        Assert.True(scene.LevelState("L2").Unlocked);
        // L1 is at position 0, hence 50. The bonus is worked out again from the clock after the
        // win, which matches only while the clock stays within the whole second it had when the
        // coins were credited.
        Assert.Equal(coins + 50 + (int)gameplay.RemainingTime, scene.Coins);
    }

    [Fact]
    public void CountdownRunsAtFiveSixthsOfRealSpeedOnFixedSteps()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 60f, taskCount: 1, subTasksPerTask: 1);
        var gameplay = scene.StartLevel(level);

        // 12 s of game time is 600 fixed steps of 0.02 s: 100 ticks of 0.1 s, so 10 s counted.
        scene.Host.RunFor(12f);
        // Six fixed steps of 0.02 s, or 0.12 s, pass for each 0.1 s counted, so a surgery time has
        // to be multiplied by 1.2 to get the game time it lasts. The other tests here choose their
        // run lengths by that factor.
        Assert.Equal(50f, gameplay.RemainingTime, 2);
        Assert.Equal("00:50", scene.TimerText);
    }

    /// <summary>
    /// The time is rounded finely and then cut to whole seconds: 9.9996 becomes 10 and shows 00:10,
    /// while 125.7 stays at 02:05 and does not become 02:06. Hours are dropped, so 3600 s wraps to
    /// 00:00, and a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3600f, "00:00")]
    [InlineData(-0.05f, "00:00")]
    [InlineData(9.9996f, "00:10")]
    public void TimerShowsMinutesAndSecondsOfTheRoundedTime(float seconds, string expected)
    {
        using var scene = new SurgeryScene();
        scene.SurgeryTimer.UpdateTimer(seconds);
        Assert.Equal(expected, scene.TimerText);
    }

    [Fact]
    public void TimeOutOffersExtraTimeOnceAndTheSecondTimeOutLoses()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        var gameplay = scene.StartLevel(level);

        // One second of surgery lasts about 1.2 s of game time, so the clock has just run out and
        // the offer is still well inside its 5 s.
        scene.Host.RunFor(1.4f);
        var offer = scene.VisiblePopup<PopupAddExtraTime>();
        Assert.NotNull(offer);

        var pulse = offer!.GetComponentInChildren<Game.Components.TweenScale>()!;
        Assert.True(pulse.IsPulsing);
        scene.Click<ButtonRewardExtraTime>();
        Assert.False(pulse.IsPulsing);
        Assert.False(offer.GetComponentInChildren<ButtonRewardExtraTime>(true)!.Button!.Interactable);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.Contains("Continuing game", scene.Log);
        // The clock stood near zero and the reward adds 30 s. The margin of one second leaves room
        // for a small negative remainder.
        Assert.True(gameplay.RemainingTime > 29f);

        // The offer's 5 s would have run out here; the paid reward must not end the level.
        scene.Host.RunFor(5.5f);
        Assert.Null(scene.VisiblePopup<PopupThanksDoc>());

        // The 30 s bought last about 36 s of game time. Together with the 5.5 s above this run
        // goes past the second time-out, which must lead to the report with nothing earned.
        scene.Host.RunFor(36f);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        Assert.Equal((0, 0, 0, 0), (gameplay.RewardTotal, gameplay.RewardBonus, gameplay.RewardLevel, gameplay.RewardStarsCount));
    }

    [Fact]
    public void ExtraTimeOfferLeftAloneEndsTheLevelAfterFiveSeconds()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        // Stepping frame by frame finds the moment the offer appears, so the 5 s below are
        // measured from there and not from an estimate of when the clock hits zero.
        while (scene.VisiblePopup<PopupAddExtraTime>() is null)
        {
            scene.Host.Step(1f / 60f);
        }

        scene.Host.RunFor(4.9f);
        Assert.NotNull(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.Null(scene.VisiblePopup<PopupThanksDoc>());
        scene.Host.RunFor(0.2f);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        // This line is logged when the offer runs out by itself. The skip test relies on its
        // absence to show that the offer's wait was cancelled.
        Assert.Contains("Done", scene.Log);
    }

    [Fact]
    public void TimeRunningOutWhileTheLastTaskSlidesAwayStillWinsOnce()
    {
        using var scene = new SurgeryScene();
        // The tray finishes as it lands at 2 s; the slide-out ends the level at 3 s. Two seconds of
        // surgery run out at about 2.6 s, in between.
        var level = scene.AddLevel("L1", 2f, taskCount: 1);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(2.8f);
        Assert.NotNull(scene.VisiblePopup<PopupAddExtraTime>());

        // At 3.1 s the slide-out has ended and the level is won, so the open offer must be
        // withdrawn in favour of the report.
        scene.Host.RunFor(0.3f);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        Assert.True(scene.LevelState("L1").Completed);

        // Runs past the 5 s the offer would have lasted. A wait left alive would end the level
        // again and add a second analytics entry.
        scene.Host.RunFor(6f);
        Assert.Equal(new[] { "Level 1 Completed" }, scene.Analytics.Select(entry => entry.Text));
        Assert.Equal(1, gameplay.RewardStarsCount);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
    }

    /// <summary>
    /// The skip comes while the extra-time offer is open, so two things could end the level: the
    /// click and the offer's own expiry. Only the click may count.
    /// </summary>
    [Fact]
    public void SkippingEndsTheLevelAtOnceAndOnlyOnce()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        scene.Host.RunFor(1.4f);

        scene.ClickSkip();
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        scene.Host.RunFor(6f);
        Assert.Equal(1, scene.ReportShows);
        Assert.DoesNotContain("Done", scene.Log);
    }

    /// <summary>
    /// The bonus time belongs to the next level only. L2 has 80 s, so it starts with 80 * 1.25 =
    /// 100 s, the flag is cleared by that start, and a retry of L2 gets the plain 80 s again.
    /// </summary>
    [Fact]
    public void ExtraTimeEarnedCarriesAQuarterMoreTimeIntoTheNextLevel()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1);
        scene.AddLevel("L2", 80f, taskCount: 0);
        scene.StartLevel(level);

        // Time runs out during the slide-in; the reward buys 30 s and the tray then finishes the level.
        scene.Host.RunFor(1.5f);
        scene.Click<ButtonRewardExtraTime>();
        Assert.True(scene.Lifecycle.RewardExtraTime);
        scene.Host.RunFor(2f);
        Assert.True(scene.LevelState("L1").Completed);
        scene.ClickOkay(scene.VisiblePopup<PopupThanksDoc>()!);
        // The result popup needs about 4.5 s to count up its coins before its buttons appear, so
        // the next click has to wait for that.
        scene.Host.RunFor(4.6f);

        scene.Click<ButtonPlayNextLevel>();
        scene.ConfirmLevelStart();
        Assert.Equal("L2", scene.Lifecycle.LevelSetting!.SettingID);
        // Read before any time is run, so the clock still holds its full starting value.
        Assert.Equal(100f, scene.Gameplay!.RemainingTime, 1);
        Assert.False(scene.Lifecycle.RewardExtraTime);

        scene.Host.RunFor(1.1f);
        scene.ClickOkay(scene.VisiblePopup<PopupThanksDoc>()!);
        scene.Host.RunFor(4.6f);
        scene.Click<ButtonRetry>();
        scene.ConfirmLevelStart();
        Assert.Equal(80f, scene.Gameplay!.RemainingTime, 1);
    }

    /// <summary>
    /// A pause sets the time scale to 0, which must stop both the countdown and the offer's wait.
    /// The pause is left once through its button and once through Escape.
    /// </summary>
    [Fact]
    public void PauseFreezesTheCountdownAndTheOfferAndResumeRestoresThem()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(0.5f);

        scene.Click<ButtonPause>();
        var frozen = gameplay.RemainingTime;
        scene.Host.RunFor(10f);
        Assert.Equal(frozen, gameplay.RemainingTime);
        Assert.Equal(0f, scene.Host.Time.TimeScale);

        scene.Click<ButtonContinue>();
        Assert.Equal(1f, scene.Host.Time.TimeScale);
        scene.Host.RunFor(1f);
        Assert.True(gameplay.RemainingTime < frozen);

        // Paused during the extra-time offer: its 5 s stand still as well.
        scene.Host.RunFor(0.5f);
        Assert.NotNull(scene.VisiblePopup<PopupAddExtraTime>());
        scene.Interface.Pause.Show(false);
        // Four times the length of the offer. If its wait ignored the time scale, the report would
        // be up after the resume.
        scene.Host.RunFor(20f);
        scene.PressEscape();
        Assert.NotNull(scene.VisiblePopup<PopupAddExtraTime>());
        Assert.Null(scene.VisiblePopup<PopupThanksDoc>());
        scene.Host.RunFor(5.1f);
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
    }

    /// <summary>
    /// The pause hides the offer without ending it, so leaving for the menu has to cancel its wait
    /// as well.
    /// </summary>
    [Fact]
    public void GoingHomeFromThePauseDuringTheOfferWithdrawsIt()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        scene.Host.RunFor(1.5f);
        var offer = scene.VisiblePopup<PopupAddExtraTime>();
        Assert.NotNull(offer);

        // The offer's dim covers the pause button; the pause is opened the way the popup offers it.
        scene.Interface.Pause.Show(false);
        Assert.Null(scene.VisiblePopup<PopupAddExtraTime>());
        var pause = scene.VisiblePopup<PopupPause>()!;
        scene.ClickIn<ButtonHome>(pause);
        // Longer than the offer's 5 s, so a wait that outlived the level would show here as a
        // report, an analytics entry or a logged error.
        scene.Host.RunFor(6f);

        Assert.Equal("MainMenu", scene.Registry.InterfaceController!.CurrentInterface);
        Assert.False(offer!.GameObject.ActiveSelf);
        Assert.Null(scene.VisiblePopup<PopupThanksDoc>());
        Assert.Empty(scene.Analytics);
        Assert.Empty(scene.Popups.CachePopups);
        Assert.DoesNotContain(scene.Host.Log.Entries, entry => entry.Level == Engine.Platform.LogLevel.Error);
    }

    /// <summary>
    /// With the offer open, Escape must neither open the pause nor touch the time scale; otherwise
    /// it would halt the offer's 5 s.
    /// </summary>
    [Fact]
    public void EscapeDoesNotPauseThroughAnOpenPopup()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        scene.Host.RunFor(1.5f);
        Assert.NotNull(scene.VisiblePopup<PopupAddExtraTime>());
        scene.PressEscape();
        Assert.Null(scene.VisiblePopup<PopupPause>());
        Assert.Equal(1f, scene.Host.Time.TimeScale);
    }

    [Fact]
    public void EscapeTogglesThePauseOnlyDuringALevel()
    {
        // No level is running yet, so the first Escape must do nothing.
        using var scene = new SurgeryScene();
        scene.PressEscape();
        Assert.Null(scene.VisiblePopup<PopupPause>());

        var level = scene.AddLevel("L1", 60f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        scene.PressEscape();
        Assert.NotNull(scene.VisiblePopup<PopupPause>());
        Assert.Equal(0f, scene.Host.Time.TimeScale);
        scene.PressEscape();
        Assert.Null(scene.VisiblePopup<PopupPause>());
        Assert.Equal(1f, scene.Host.Time.TimeScale);
    }
}
