/*
 * Shows level progress as pooled ticks. It listens to two lifecycle events: level setup rebuilds
 * the row, and task completion starts a chain in which the bar slides in, OnShown pops the tick,
 * and the end of the pop calls SlideBack. One run takes 0.3 s in, 0.3 s for the pop, 1 s of hold
 * and 0.3 s out, 1.9 s in all.
 */
using Engine.Core;
using Engine.Tweening;
using Game.Utilities;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Components.UI;

/// <summary>
/// The bar of ticks, one per task, that slides into view to tick off each completed task and slides
/// away again. Lives with the scene's gameplay interface; its ticks are pooled across levels.
/// </summary>
public sealed class ProgressionBarComponent : Behaviour
{
    private const float SlideDuration = 0.3f;
    private const float ShownHold = 1f;

    public Transform Container = null!;

    public Transform StartPosition = null!;

    public float EndPosition;

    public ProgressTickComponent PresetTick = null!;

    public List<ProgressTickComponent> Ticks = new();

    private ObjectPooler<ProgressTickComponent>? mObjectPooler;
    private Action<LevelSetting>? setup;
    private Action<int>? onTaskCompleted;
    private Action? slideBack;
    private Action? onShown;
    private int pendingTick;

    private ObjectPooler<ProgressTickComponent> ObjectPooler => mObjectPooler ??= new ObjectPooler<ProgressTickComponent>(PresetTick);

    protected override void Awake()
    {
        setup = Setup;
        onTaskCompleted = OnTaskCompleted;
        slideBack = SlideBack;
        onShown = OnShown;
        var lifecycle = DependencyManager.Instance!.GameDependencyManager!;
        lifecycle.ActionSetupLevel += setup;
        lifecycle.ActionTaskCompleted += onTaskCompleted;
        // The placed height is the shown position, so it must be read before the next line moves
        // the bar to its hidden start.
        EndPosition = Container.LocalPosition.Y;
        Container.LocalPosition = StartPosition.LocalPosition;
    }

    protected override void OnDestroy()
    {
        var registry = DependencyManager.Instance!;
        // On shutdown the registry may be gone first, and then there is nothing to detach from.
        if (registry is null || !registry.IsAlive())
        {
            return;
        }
        var lifecycle = registry.GameDependencyManager!;
        lifecycle.ActionSetupLevel -= setup;
        lifecycle.ActionTaskCompleted -= onTaskCompleted;
    }

    public void Setup(LevelSetting setting)
    {
        Host.Log.Message("Setup Called");
        Ticks.Clear();
        // Releases the previous level's ticks first, so a change from five tasks to three does not
        // leave two extra marks showing.
        ObjectPooler.DisableAll();
        for (var i = 0; i < setting.TaskSettingIDs.Count; i++)
        {
            var tick = ObjectPooler.GetInstance(i);
            tick.SetStatus(false, null);
            Ticks.Add(tick);
        }
    }

    public void OnTaskCompleted(int taskNumber)
    {
        // OnShown takes no argument, so the zero-based task index reaches it through this field.
        pendingTick = taskNumber;
        // A slide-back from the previous task may still be waiting or moving, and would pull the
        // bar away again.
        Tweens.Kill(Container);
        Container.DoLocalMoveY(EndPosition, SlideDuration).OnComplete(onShown!);
    }

    private void OnShown()
    {
        DependencyManager.Instance!.AudioManager!.Play("Ding");
        Ticks[pendingTick].SetStatus(true, slideBack);
    }

    private void SlideBack() => Container.DoLocalMoveY(StartPosition.LocalPosition.Y, SlideDuration).SetDelay(ShownHold);
}
