/*
 * Drives a level as a chain of callbacks rather than a loop. Setup calls TaskStart, which builds a
 * task and slides it in; the end of that slide runs SubTaskStart, and each ActionSubTaskCompleted
 * moves on to the next pair until the container is activated. The lifecycle's ActionTaskCompleted
 * then starts the slide out, whose end destroys the container, increments TaskIndex and calls
 * TaskStart again. When TaskIndex reaches the number of tasks, the report popup is shown. Awake
 * must run before Setup, because it creates the slide callbacks.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Popups;
using Wardline.Serializables;
using Wardline.Settings;

namespace Wardline.Controllers;

/// <summary>
/// Walks one level's tasks and sub-tasks: creates each task's container, instruments and targets from
/// their skins, slides the task in, enables one instrument/target pair at a time, activates the container
/// after the last sub-task, slides the task out and moves on; ends the level with the report.
/// </summary>
public sealed class GameFlowController : Behaviour
{
    private const float SlideDuration = 1f;
    private const int MidLevelAdTaskThreshold = 7;

    /// <summary>Height the task container slides in from and away to.</summary>
    public float YOffset = 12f;

    /// <summary>
    /// Position in the level's task list; it moves only after a slide out, and equals the number of
    /// tasks once all are done.
    /// </summary>
    public int TaskIndex { get; private set; }

    public int SubTaskIndex { get; private set; }

    public TaskSetting? TaskSetting { get; private set; }

    public LevelSetting? LevelSetting { get; private set; }

    public bool ShowAdInMiddle { get; private set; }

    /// <summary>
    /// Gains one container per started task, so its indexes match TaskIndex; a destroyed container
    /// keeps its slot.
    /// </summary>
    public List<BaseContainerComponent> ContainerComponents { get; private set; } = new();

    /// <summary>
    /// Rebuilt for each task together with Interactables; entry n of both lists belongs to sub-task
    /// n, so SubTaskIndex selects the pair.
    /// </summary>
    public List<BaseDragableComponent> Dragables { get; private set; } = new();

    public List<BaseInteractableComponent> Interactables { get; private set; } = new();

    /// <summary>
    /// Raised by the current instrument when its sub-task is done. A delegate field rather than an event
    /// so that the instrument base can raise it.
    /// </summary>
    public Action? ActionSubTaskCompleted;

    private GameDependencyManager? mGameDependencyManager;
    private GameplayComponent? mGameplayComponent;
    private Action? subTaskStart;
    private Action? afterSlideOut;

    /// <summary>
    /// Looks the manager up again once the cached one is no longer alive, which a null test alone
    /// would not notice.
    /// </summary>
    private GameDependencyManager GameDependencyManager =>
        mGameDependencyManager is { } cached && cached.IsAlive()
            ? cached
            : mGameDependencyManager = DependencyManager.Instance!.GameDependencyManager!;

    private GameplayComponent GameplayComponent =>
        mGameplayComponent is { } cached && cached.IsAlive()
            ? cached
            : mGameplayComponent = GameObject.GetComponentInParent<GameplayComponent>(true)!;

    protected override void Awake()
    {
        subTaskStart = SubTaskStart;
        afterSlideOut = AfterSlideOut;
        GameDependencyManager.ActionTaskCompleted += TaskCompleted;
        ActionSubTaskCompleted += SubTaskCompleted;
    }

    protected override void OnDestroy()
    {
        // Reads the field rather than the property, so that teardown does not look up another
        // manager just to unsubscribe from it.
        if (mGameDependencyManager is { } manager && manager.IsAlive())
        {
            manager.ActionTaskCompleted -= TaskCompleted;
        }
        ActionSubTaskCompleted -= SubTaskCompleted;
    }

    public void Setup(LevelSetting setting)
    {
        LevelSetting = setting;
        ContainerComponents = new List<BaseContainerComponent>();
        TaskStart();
        // A level of 7 tasks gets no ad, one of 8 does. The flag is set after the first TaskStart,
        // so it takes effect from the second task on.
        ShowAdInMiddle = setting.TaskSettingIDs.Count > MidLevelAdTaskThreshold;
    }

    public TaskSetting? GetCurrentTaskSetting() => TaskSetting;

    /// <summary>The current task's container; none before the first task has started or after the last one.</summary>
    public BaseContainerComponent? GetCurrentContainer() => TaskIndex < ContainerComponents.Count ? ContainerComponents[TaskIndex] : null;

    public void SubTaskCompleted()
    {
        SubTaskIndex++;
        SubTaskStart();
    }

    /// <summary>
    /// Ignores the task number it is given: TaskIndex still points at the finished task and must
    /// stay there until AfterSlideOut has destroyed its container.
    /// </summary>
    public void TaskCompleted(int taskNumber)
    {
        SubTaskIndex = 0;
        var taskContainer = GameplayComponent.TaskContainer;
        // Ends a slide in that may still be running, so two tweens do not move the container at
        // once.
        Tweens.Kill(taskContainer);
        taskContainer.DoLocalMoveY(YOffset, SlideDuration).OnComplete(afterSlideOut!);
    }

    public void EndLevel(bool levelPassed)
    {
        var registry = DependencyManager.Instance!;
        registry.HandTutorialComponent?.SetStatus(false);
        registry.TapTutorialComponent?.Disable();
        AdsManager.Instance?.HideBanner();
        var level = LevelSetting!;
        registry.PopupManager!.GetPopup<PopupThanksDoc>()!.Show(
            BuildTaskStatus(),
            new LevelOutcome(levelPassed, level.SurgeryName, level.PatientName),
            false);
    }

    /// <summary>One entry per task of the level: its name and whether it was finished.</summary>
    public List<TaskOutcome> BuildTaskStatus()
    {
        var configuration = DependencyManager.Instance!.GameConfigurationManager!;
        var ids = LevelSetting!.TaskSettingIDs;
        var tasks = new List<TaskOutcome>(ids.Count);
        for (var i = 0; i < ids.Count; i++)
        {
            // Tasks before TaskIndex count as finished. Failing during the third of five tasks
            // (TaskIndex 2) marks the first two; after a passed level TaskIndex is 5 and all five
            // are marked.
            tasks.Add(new TaskOutcome(configuration.GetTaskSetting(ids[i])!.TaskName, i < TaskIndex));
        }
        return tasks;
    }

    private void TaskStart()
    {
        var level = LevelSetting!;
        var taskCount = level.TaskSettingIDs.Count;
        Host.Log.Message("Task Index : " + TaskIndex + " Total Tasks : " + taskCount);
        // Runs before the end test, so it is also called once with TaskIndex equal to the number
        // of tasks.
        BackgroundCheck();
        if (TaskIndex >= taskCount)
        {
            GameplayComponent.LevelCompleted();
            EndLevel(true);
            return;
        }

        var gameplay = GameplayComponent;
        var taskContainer = gameplay.TaskContainer;
        Tweens.Kill(taskContainer);
        taskContainer.Position = new Vector3(0f, YOffset, 0f);

        var registry = DependencyManager.Instance!;
        var configuration = registry.GameConfigurationManager!;
        var skins = registry.GameSkinManager!;
        TaskSetting = configuration.GetTaskSetting(level.TaskSettingIDs[TaskIndex])!;
        var containerSetting = configuration.GetContainerItemSetting(TaskSetting.ContainerItemSettingID)!;

        var containerObject = Instantiate(skins.GetContainerItemSkin(containerSetting.SkinID)!);
        var container = containerObject.GetComponent<BaseContainerComponent>()!;
        container.Setup(containerSetting);
        ContainerComponents.Add(container);

        // New lists drop the previous task's pairs; both are filled in the same loop to keep their
        // indexes equal.
        Dragables = new List<BaseDragableComponent>();
        Interactables = new List<BaseInteractableComponent>();
        foreach (var subTask in TaskSetting.SubTasks)
        {
            var instrumentObject = Instantiate(skins.GetDragableItemSkin(subTask.DragableItem.SkinID)!);
            instrumentObject.Transform.SetParent(container.Transform, true);
            var instrument = instrumentObject.GetComponent<BaseDragableComponent>()!;
            instrument.Setup(subTask.DragableItem);
            Dragables.Add(instrument);

            var targetObject = Instantiate(skins.GetInteractableItemSkin(subTask.InteractableItem.SkinID)!);
            var target = targetObject.GetComponent<BaseInteractableComponent>()!;
            target.Setup(subTask.InteractableItem);
            Interactables.Add(target);
        }

        // The first pair is enabled only when the slide in has finished, so the hand tutorial gets
        // the positions at rest.
        taskContainer.DoMoveY(0f, SlideDuration).OnComplete(subTaskStart!);

        // Integer division picks the middle: with 8 tasks the popup shows as the fifth starts
        // (index 4), and with 9 at the same index. Clearing the flag keeps it to one showing per
        // level.
        if (ShowAdInMiddle && TaskIndex >= taskCount / 2)
        {
            ShowAdInMiddle = false;
            registry.PopupManager!.GetPopup<PopupLoadingAd>()!.Show(false);
        }
    }

    /// <summary>
    /// Creates at most one background per task: the first entry whose ActivateOnTask equals
    /// TaskIndex wins, and later matches are skipped.
    /// </summary>
    private void BackgroundCheck()
    {
        var backgrounds = LevelSetting!.SecondaryBackgrounds;
        if (backgrounds is null)
        {
            return;
        }
        for (var i = 0; i < backgrounds.Count; i++)
        {
            var background = backgrounds[i];
            if (background.ActivateOnTask != TaskIndex)
            {
                continue;
            }
            var skin = DependencyManager.Instance!.GameSkinManager!.GetLevelBackgorundSkin(background.SkinID)!;
            Instantiate(skin).GetComponent<SecondaryBackgroundComponent>()!.Setup(background);
            return;
        }
    }

    private void SubTaskStart()
    {
        var hand = DependencyManager.Instance!.HandTutorialComponent;
        // With two sub-tasks, indexes 0 and 1 enable a pair; index 2 falls through to activate the
        // container. A task without sub-tasks activates it right after sliding in.
        if (SubTaskIndex < TaskSetting!.SubTasks.Count)
        {
            Host.Log.Message("Start Sub Task");
            var instrument = Dragables[SubTaskIndex];
            var target = Interactables[SubTaskIndex];
            instrument.IsInteractable = true;
            target.IsInteractable = true;
            hand?.Setup(instrument.Transform.Position, target.Transform.Position, instrument.CheckForHandTutorial());
            return;
        }
        hand?.SetStatus(false);
        ContainerComponents[TaskIndex].Activate();
    }

    private void AfterSlideOut()
    {
        // The container is destroyed before the increment because TaskIndex is what identifies it;
        // TaskStart then builds the next task or ends the level.
        Destroy(ContainerComponents[TaskIndex].GameObject);
        TaskIndex++;
        TaskStart();
    }
}
