/*
 * Checks the bar that slides in after each completed task and ticks it off, and how its tick
 * objects carry over from one level to the next. Both tests start levels through SurgeryScene and
 * read the bar from its interface. The times follow from a task without sub tasks finishing 2 s
 * after the start.
 */
namespace Wardline.Tests.Surgery;

public class ProgressionBarTests
{
    [Fact]
    public void BarHasOneEmptyTickPerTaskAndTicksOffEachCompletedTask()
    {
        using var scene = new SurgeryScene();
        var bar = scene.Interface.ProgressionBar;
        var level = scene.AddLevel("L1", 120f, taskCount: 3);
        scene.StartLevel(level);
        // Read before the bar first moves, as the position it has to return to.
        var hidden = bar.Container.LocalPosition.Y;
        Assert.NotEqual(hidden, bar.EndPosition);

        Assert.Contains("Setup Called", scene.Log);
        Assert.Equal(3, bar.Ticks.Count);
        Assert.All(bar.Ticks, tick => Assert.True(tick.UnTick.GameObject.ActiveSelf && !tick.Tick.GameObject.ActiveSelf));

        // Task 0's tray finishes as it lands, 2 s after the start; the bar is shown 0.3 s later.
        scene.Host.RunFor(2.2f);
        Assert.False(scene.IsPlaying("Ding"));
        scene.Host.RunFor(0.15f);
        Assert.Equal(bar.EndPosition, bar.Container.LocalPosition.Y, 2);
        Assert.True(scene.IsPlaying("Ding"));
        Assert.True(bar.Ticks[0].Tick.GameObject.ActiveSelf);
        Assert.False(bar.Ticks[1].Tick.GameObject.ActiveSelf);

        // The tick pops in over 0.3 s, the bar waits 1 s and slides away over 0.3 s.
        scene.Host.RunFor(1.2f);
        Assert.Equal(bar.EndPosition, bar.Container.LocalPosition.Y, 2);
        // The bar appears at 2.3 s, starts to leave at 3.6 s and is gone at 3.9 s. This check
        // falls at 3.93 s, before task 1 lands at 4 s and brings it back.
        scene.Host.RunFor(0.38f);
        Assert.Equal(hidden, bar.Container.LocalPosition.Y, 2);
    }

    [Fact]
    public void NextLevelReusesTheTicksAndStartsThemEmpty()
    {
        using var scene = new SurgeryScene();
        var first = scene.AddLevel("L1", 120f, taskCount: 2);
        var second = scene.AddLevel("L2", 120f, taskCount: 1);
        var bar = scene.Interface.ProgressionBar;
        scene.StartLevel(first);
        // Task 0 is ticked off by now, so the reused tick has a mark that the next level must
        // clear.
        scene.Host.RunFor(3f);
        var reused = bar.Ticks[0];

        scene.StartLevel(second);
        Assert.Same(reused, bar.Ticks.Single());
        Assert.False(reused.Tick.GameObject.ActiveSelf);
        var ticks = bar.PresetTick.Transform.Parent!;
        var activeCopies = 0;
        for (var i = 0; i < ticks.ChildCount; i++)
        {
            activeCopies += ticks.GetChild(i).GameObject.ActiveSelf ? 1 : 0;
        }
        Assert.Equal(1, activeCopies);
        // The preset and the two ticks made for the first level. The second level needs one, so it
        // creates none and leaves the spare one inactive.
        Assert.Equal(3, ticks.ChildCount);
    }
}
