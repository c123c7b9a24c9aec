/*
 * Checks how a level steps through its tasks: the slides in and out, the order of sub tasks, the
 * loading popup in long levels, the hand hint and the secondary backgrounds. The run lengths
 * follow one timeline: 1 s of intro, then for each task 1 s sliding in and 1 s sliding out. A task
 * added without sub tasks finishes as it lands, so a level of n such tasks ends at 1 + 2n s. Tasks
 * with sub tasks wait until the test calls CompleteCurrentSubTask. Surgery times are long enough
 * for the clock never to run out first.
 */
using Wardline.Components;
using System.Numerics;
using Wardline.Popups;

namespace Wardline.Tests.Surgery;

public class LevelFlowTests
{
    [Fact]
    public void TaskSlidesInAfterTheIntroAndOutAfterItsContainerFinishes()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 120f, taskCount: 2);
        var gameplay = scene.StartLevel(level);
        var taskContainer = gameplay.TaskContainer;
        var flow = gameplay.GameFlowController;

        scene.Host.RunFor(0.95f);
        Assert.DoesNotContain(scene.Log, line => line.StartsWith("Task Index", StringComparison.Ordinal));
        scene.Host.RunFor(0.1f);
        Assert.Contains("Task Index : 0 Total Tasks : 2", scene.Log);
        // At 1.05 s the slide has only just begun, so the container is still within the top fifth
        // of its start offset.
        Assert.InRange(taskContainer.Position.Y, 0.8f * flow.YOffset, flow.YOffset);
        var first = flow.ContainerComponents.Single();

        // From here: 1 s sliding in, the tray finishes as it lands, 1 s sliding out, then the next task.
        float? landedAt = null;
        float? destroyedAt = null;
        // The 0.95 s and 0.1 s already run, so that the times recorded below count from the start
        // of the level.
        var elapsed = 1.05f;
        while (destroyedAt is null && elapsed < 4f)
        {
            scene.Host.Step(0.01f);
            elapsed += 0.01f;
            // The first match is kept. Without that, landedAt would move on with later frames.
            landedAt ??= Math.Abs(taskContainer.Position.Y) < 1e-4f ? elapsed : null;
            destroyedAt ??= first.GameObject.IsAlive() ? null : elapsed;
        }
        Assert.InRange(landedAt!.Value, 1.97f, 2.03f);
        Assert.InRange(destroyedAt!.Value, 2.97f, 3.03f);
        Assert.Equal(1, flow.TaskIndex);
        Assert.Contains("Task Index : 1 Total Tasks : 2", scene.Log);
        // The next task starts as the previous one is destroyed, so the same container is back
        // near the top of its path.
        Assert.InRange(taskContainer.Position.Y, 0.8f * flow.YOffset, flow.YOffset);
    }

    /// <summary>
    /// Dragables and Interactables are matched by index, and only the pair of the current sub task
    /// may respond. Completing it opens the next pair at once, without another slide.
    /// </summary>
    [Fact]
    public void SubTasksArePlayedOneAtATimeInOrder()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 120f, taskCount: 1, subTasksPerTask: 2);
        var gameplay = scene.StartLevel(level);
        var flow = gameplay.GameFlowController;
        scene.Host.RunFor(2.1f);

        Assert.Equal(1, scene.Log.Count(line => line == "Start Sub Task"));
        Assert.True(flow.Dragables[0].IsInteractable);
        Assert.True(flow.Interactables[0].IsInteractable);
        Assert.False(flow.Dragables[1].IsInteractable);
        Assert.False(flow.Interactables[1].IsInteractable);

        scene.CompleteCurrentSubTask();
        Assert.Equal(1, flow.SubTaskIndex);
        Assert.True(flow.Dragables[1].IsInteractable);
        Assert.Equal(2, scene.Log.Count(line => line == "Start Sub Task"));

        scene.CompleteCurrentSubTask();
        // The last sub task starts the 1 s slide-out, and the report follows only when that has
        // ended.
        scene.Host.RunFor(1.05f);
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
    }

    /// <summary>
    /// Levels of up to 7 tasks never show the popup. From 8 on it comes when the task index reaches
    /// half the count, rounded down: 8 / 2 = 4 and 9 / 2 = 4. An expected index of -1 stands for
    /// never.
    /// </summary>
    [Theory]
    [InlineData(7, -1)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    public void MidLevelLoadingPopupShowsOnceHalfwayThroughLongLevels(int taskCount, int expectedTaskIndex)
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 600f, taskCount);
        var gameplay = scene.StartLevel(level);
        var flow = gameplay.GameFlowController;
        var shownAt = new List<int>();
        var wasShown = false;

        // The level takes 1 + 2n s and the loop runs 2n + 4 s, so 8 tasks get 20 s for a level of
        // 17 s.
        for (var frame = 0; frame < 60 * (2 * taskCount + 4); frame++)
        {
            scene.Host.Step(1f / 60f);
            var shown = scene.VisiblePopup<PopupLoadingAd>() is not null;
            // Only the change from hidden to shown is recorded, so a popup that stays up for many
            // frames counts once and a second showing would add an entry.
            if (shown && !wasShown)
            {
                shownAt.Add(flow.TaskIndex);
            }
            wasShown = shown;
        }

        Assert.Equal(expectedTaskIndex < 0 ? Array.Empty<int>() : new[] { expectedTaskIndex }, shownAt);
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
    }

    [Fact]
    public void LoadingPopupHoldsForTwoSecondsOfGameTime()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 600f, taskCount: 8);
        var gameplay = scene.StartLevel(level);
        // The popup opens as the index reaches 4, so stopping on that frame gives the start of its
        // 2 s.
        while (gameplay.GameFlowController.TaskIndex < 4)
        {
            scene.Host.Step(1f / 60f);
        }
        Assert.NotNull(scene.VisiblePopup<PopupLoadingAd>());
        scene.Host.RunFor(1.95f);
        Assert.NotNull(scene.VisiblePopup<PopupLoadingAd>());
        scene.Host.RunFor(0.1f);
        Assert.Null(scene.VisiblePopup<PopupLoadingAd>());
    }

    /// <summary>
    /// With no task to slide in, the level is won as soon as the 1 s intro is over, and it still
    /// pays its reward.
    /// </summary>
    [Fact]
    public void EmptyTaskListCompletesAtOnce()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 60f, taskCount: 0);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(1.02f);

        Assert.Contains("Task Index : 0 Total Tasks : 0", scene.Log);
        Assert.True(scene.LevelState("L1").Completed);
        Assert.True(gameplay.RewardTotal > 0);
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
    }

    [Fact]
    public void TaskStatusAtTimeOutMarksOnlyEarlierTasksDone()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 60f, taskCount: 3, subTasksPerTask: 1);
        var gameplay = scene.StartLevel(level);
        scene.Host.RunFor(2.1f);
        scene.CompleteCurrentSubTask();
        // Covers the slide-out of task 0 and the slide-in of task 1, which is then waiting for its
        // sub task. A task in progress counts as not done, like those after it.
        scene.Host.RunFor(2.1f);

        var tasks = gameplay.GameFlowController.BuildTaskStatus();
        Assert.Equal(new[] { true, false, false }, tasks.Select(task => task.Done));
        Assert.Equal("Task 1 of L1", tasks[1].TaskName);
    }

    [Fact]
    public void HandHintRunsFromTheInstrumentToItsTargetOnceTheTaskHasLanded()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 120f, taskCount: 1, subTasksPerTask: 1);
        var gameplay = scene.StartLevel(level);
        var hand = scene.Host.FindObjectOfType<HandTutorialComponent>(true)!.Hand!;
        scene.Host.RunFor(1.9f);
        Assert.False(hand.GameObject.ActiveSelf);

        scene.Host.RunFor(0.15f);
        var flow = gameplay.GameFlowController;
        var from = flow.Dragables[0].Transform.Position;
        var to = flow.Interactables[0].Transform.Position;
        Assert.True(hand.GameObject.ActiveSelf);
        // Splits the hand's offset into a part along the path and a part beside it. On a path 2
        // units long, a hand 0.5 from the instrument gives along = 0.5 and offPath = 0. The range
        // check then keeps the hand between the two ends.
        var along = Vector3.Dot(hand.Position - from, Vector3.Normalize(to - from));
        var offPath = Vector3.Distance(hand.Position, from + along * Vector3.Normalize(to - from));
        Assert.True(offPath < 1e-3f, "the hand left the instrument-to-target path by " + offPath);
        Assert.InRange(along, 0f, Vector3.Distance(from, to));

        scene.CompleteCurrentSubTask();
        Assert.False(hand.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A layer is removed when its last task completes while it is showing. In the first row task 0
    /// completes before the layer appears at task 1, and in the second the index 3 lies past the
    /// last task, 2, so neither layer is ever removed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, true)]
    [InlineData(3, 3, 3, true)]
    [InlineData(0, 1, 3, false)]
    public void SecondaryBackgroundStaysUnlessItsLastTaskCompletesAfterItAppears(int activateOnTask, int deactivateAfterTask, int taskCount, bool remainsAtTheEnd)
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 120f, taskCount);
        // Added before the level starts, so the flow finds the entry when it reaches the task.
        level.SecondaryBackgrounds.Add(new() { SkinID = SurgeryScene.LayerSkinID, ActivateOnTask = activateOnTask, DeactivateAfterTask = deactivateAfterTask });
        scene.StartLevel(level);
        // The level ends at 1 + 2n s. The extra 0.6 s covers a fade-out of 0.5 s.
        scene.Host.RunFor(1f + 2f * taskCount + 0.6f);
        Assert.NotNull(scene.VisiblePopup<PopupThanksDoc>());
        Assert.Equal(remainsAtTheEnd ? 1 : 0, scene.Layers().Count);
    }

    [Fact]
    public void SecondaryBackgroundFadesInAtItsTaskAndGoesAfterItsLastTask()
    {
        using var scene = new SurgeryScene();
        var level = scene.AddLevel("L1", 120f, taskCount: 3);
        level.SecondaryBackgrounds.Add(new() { SkinID = SurgeryScene.LayerSkinID, ActivateOnTask = 1, DeactivateAfterTask = 1 });
        // Both entries want to appear at task 1, but only one layer is shown. It is the first
        // entry's, since it goes after task 1 and not after task 2.
        level.SecondaryBackgrounds.Add(new() { SkinID = SurgeryScene.LayerSkinID, ActivateOnTask = 1, DeactivateAfterTask = 2 });
        scene.StartLevel(level);

        scene.Host.RunFor(3.05f);
        var layers = scene.Layers();
        Assert.Single(layers);
        var layer = layers[0];
        scene.Host.RunFor(0.5f);
        Assert.Equal(1f, SurgeryScene.LayerAlpha(layer), 2);

        // Task 1 lands and its tray finishes at 4 s; the layer then fades out over 0.5 s.
        scene.Host.RunFor(0.6f);
        Assert.InRange(SurgeryScene.LayerAlpha(layer), 0.05f, 0.95f);
        scene.Host.RunFor(0.4f);
        Assert.False(layer.GameObject.IsAlive());
    }
}
