/*
 * Follows a level from its end through the report to the result popup and on to the next level, a
 * retry or the menu. The report reveals its lines one by one and then its OK button, and OK opens
 * the won or lost result, whose own buttons appear only after its counters are done. The tests
 * therefore have to run enough time before each click. Levels without tasks are used where only
 * the result matters, as they are won after 1 s.
 */
using Wardline.Components.UI;
using Wardline.Popups;

namespace Wardline.Tests.Surgery;

public class ReportAndResultTests
{
    [Fact]
    public void ReportRevealsOneLineEveryFortyFiveHundredthsThenTheOkButton()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 600f, taskCount: 5);
        scene.StartLevel(level);
        while (scene.VisiblePopup<PopupThanksDoc>() is null)
        {
            // Steps as fine as those used for the measurement, so the report is caught on the
            // frame it appears, before its first line shows.
            scene.Host.Step(1f / 100f);
        }
        var report = scene.VisiblePopup<PopupThanksDoc>()!;
        var lines = scene.ReportLines(report);
        Assert.Equal(5, lines.Count);
        Assert.All(lines, line => Assert.False(line.GameObject.ActiveSelf));
        Assert.False(report.ButtonOkay.GameObject.ActiveSelf);

        var shownAt = new float?[5];
        float? okayAt = null;
        // Starts at 0.01 because the first step is taken before anything is read.
        for (var elapsed = 0.01f; elapsed < 3f; elapsed += 0.01f)
        {
            scene.Host.Step(0.01f);
            for (var i = 0; i < lines.Count; i++)
            {
                if (shownAt[i] is null && lines[i].GameObject.ActiveSelf)
                {
                    shownAt[i] = elapsed;
                }
            }
            if (okayAt is null && report.ButtonOkay.GameObject.ActiveSelf)
            {
                okayAt = elapsed;
            }
        }

        // Line i appears at 0.25 + 0.45 * i, so the fifth comes at 0.25 + 1.8 = 2.05 s. The button
        // follows 0.2 s after the last line.
        var expected = new[] { 0.25f, 0.70f, 1.15f, 1.60f, 2.05f };
        for (var i = 0; i < expected.Length; i++)
        {
            // Up to two steps late is accepted, because a wait can only end on a frame.
            Assert.InRange(shownAt[i]!.Value, expected[i] - 0.001f, expected[i] + 0.0201f);
        }
        Assert.InRange(okayAt!.Value, 2.25f - 0.001f, 2.25f + 0.0201f);
        Assert.Equal(5, scene.OneShots("Pop"));
        Assert.True(scene.ReportMarkTick(report));
    }

    [Fact]
    public void LostLevelReportCrossesTheCurrentAndLaterTasks()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 3, subTasksPerTask: 1);
        scene.StartLevel(level);
        // Task 0 is still sliding in when the clock runs out, so no task has been completed and
        // every line gets a cross.
        scene.Host.RunFor(1.5f);
        scene.ClickSkip();
        var report = scene.VisiblePopup<PopupThanksDoc>()!;
        scene.Host.RunFor(3f);

        Assert.All(scene.ReportLines(report), line => Assert.True(line.TaskCross.ActiveSelf && !line.TaskTick.ActiveSelf));
        Assert.False(scene.ReportMarkTick(report));
        Assert.Equal(PopupThanksDoc.LostText, report.TextSurgeryOutcome.GetText());
        Assert.Equal("Level 1 Faild", scene.Analytics.Single().Text);
    }

    [Fact]
    public void WonLevelReportsCompletionAndTheResultCountsUpTheCoins()
    {
        using var scene = new SurgeryScene();
        // Puts L1 at position 1. That is why analytics reports level 2 and the level reward is 50
        // * 2 = 100.
        scene.AddLevel("L0", 60f, taskCount: 0);
        var level = scene.AddLevel("L1", 100f, taskCount: 1);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(3.02f);
        var report = scene.VisiblePopup<PopupThanksDoc>()!;
        Assert.Equal(PopupThanksDoc.WonText, report.TextSurgeryOutcome.GetText());
        Assert.Equal(("Progression", "Level 2 Completed"), scene.Analytics.Single());
        Assert.Equal("Patient Name : Patient of L1", scene.ReportPatientText(report));
        Assert.Equal("Diagnose : Surgery of L1", scene.ReportDiagnosisText(report));

        scene.Host.RunFor(2.3f);
        scene.ClickOkay(report);
        Assert.Null(scene.VisiblePopup<PopupThanksDoc>());
        Assert.True(scene.IsPlaying("LevelComplete"));
        var result = scene.VisiblePopup<PopupLevelComplete>()!;
        // The level counter may already have moved when it is read, so it is only required to be
        // below its final value, while bonus and total wait at zero.
        Assert.True(int.Parse(scene.Counters(result).Level) < gameplay.RewardLevel, "the level reward counts up");
        Assert.Equal(("0", "0"), (scene.Counters(result).Bonus, scene.Counters(result).Total));
        Assert.All(result.ButtonsContainer, button => Assert.False(button.ActiveSelf));

        // The counters run one after another: just before 1.5 s the level reward is complete and
        // the bonus has not begun. At 4.5 s all three are final and the buttons are shown.
        scene.Host.RunFor(1.48f);
        Assert.Equal((gameplay.RewardLevel.ToString(), "0"), (scene.Counters(result).Level, scene.Counters(result).Bonus));
        scene.Host.RunFor(3.02f);
        Assert.Equal((gameplay.RewardLevel.ToString(), gameplay.RewardBonus.ToString(), gameplay.RewardTotal.ToString()), scene.Counters(result));
        Assert.All(result.ButtonsContainer, button => Assert.True(button.ActiveSelf));
        Assert.Equal(100, gameplay.RewardLevel);
    }

    [Fact]
    public void LostResultKeepsZeroCountersAndShowsButtonsAfterOneSecond()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 1f, taskCount: 1, subTasksPerTask: 1);
        scene.StartLevel(level);
        scene.Host.RunFor(1.5f);
        scene.ClickSkip();
        // With one task the line shows at 0.25 s and OK at 0.45 s, so the button can be clicked
        // here.
        scene.Host.RunFor(0.5f);
        var report = scene.VisiblePopup<PopupThanksDoc>()!;
        scene.ClickOkay(report);
        Assert.True(scene.IsPlaying("LevelFailed"));
        var result = scene.VisiblePopup<PopupLevelFailed>()!;

        // A loss has nothing to count up, so the buttons come after 1 s and not after the 4.5 s of
        // a win.
        scene.Host.RunFor(0.95f);
        Assert.All(result.ButtonsContainer, button => Assert.False(button.ActiveSelf));
        scene.Host.RunFor(0.1f);
        Assert.All(result.ButtonsContainer, button => Assert.True(button.ActiveSelf));
        Assert.Equal(("0", "0", "0"), scene.Counters(result));
    }

    [Fact]
    public void DoubleCoinsCountsTheTotalUpToTwiceItsValueOnce()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 100f, taskCount: 0);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(1.02f);
        scene.Host.RunFor(2.5f);
        scene.ClickOkay(scene.VisiblePopup<PopupThanksDoc>()!);
        var result = scene.VisiblePopup<PopupLevelComplete>()!;
        scene.Host.RunFor(4.6f);
        // Read once the win has been credited. The comparison at the end expects both clicks to
        // leave this balance as it is.
        var coins = scene.Coins;

        scene.Click<ButtonRewardDoubleCoins>();
        // The second click must have no effect: a total of 149 has to end at 298 and go no higher.
        scene.Click<ButtonRewardDoubleCoins>();
        scene.Host.RunFor(1.05f);
        Assert.Equal((2 * gameplay.RewardTotal).ToString(), scene.Counters(result).Total);
        Assert.Equal(coins, scene.Coins);
    }

    [Fact]
    public void NextLevelStartsTheFollowingLevelUntilTheLastIsCompletedThenARandomOne()
    {
        using var scene = new SurgeryScene();
        var first = scene.AddLevel("L1", 100f, taskCount: 0);
        scene.AddLevel("L2", 100f, taskCount: 0);
        scene.AddLevel("L3", 100f, taskCount: 0);

        scene.WinAndOpenResult(first);
        scene.Click<ButtonPlayNextLevel>();
        Assert.Equal("L2", scene.Lifecycle.LevelSetting!.SettingID);

        // Marks the last level as completed without playing it, which switches the next-level
        // button from the following level to a random one.
        scene.LevelState("L3").Completed = true;
        var picked = new HashSet<string>();
        // Enough rounds for each of the three levels to come up. With even, independent picks, the
        // chance of missing one is about 1 in 5,600.
        for (var round = 0; round < 24; round++)
        {
            scene.WinAndOpenResult(scene.Lifecycle.LevelSetting!);
            scene.Click<ButtonPlayNextLevel>();
            picked.Add(scene.Lifecycle.LevelSetting!.SettingID);
        }
        // Sorted first, since a set has no order of its own.
        Assert.Equal(new[] { "L1", "L2", "L3" }, picked.Order());
    }

    [Fact]
    public void RetryReplaysTheSameLevelAndHomeLeavesIt()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 100f, taskCount: 0);
        scene.WinAndOpenResult(level);
        scene.Click<ButtonRetry>();
        Assert.Equal("L1", scene.Lifecycle.LevelSetting!.SettingID);
        Assert.Null(scene.VisiblePopup<PopupLevelComplete>());

        scene.WinAndOpenResult(level);
        scene.Click<ButtonHome>();
        // One frame is run before checking that the gameplay object is gone and the menu is
        // showing.
        scene.Host.Step(1f / 60f);
        Assert.Null(scene.Lifecycle.GameplayComponent);
        Assert.Equal("MainMenu", scene.Registry.InterfaceController!.CurrentInterface);
    }
}
