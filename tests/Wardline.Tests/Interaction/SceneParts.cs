using Engine.Core;
using Engine.UI;
using Game.Utilities;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Managers;

namespace Wardline.Tests.Interaction;

/// <summary>The pieces of the gameplay scene the interaction tests stand on.</summary>
internal static class SceneParts
{
    /// <summary>Enough surgery time that nothing in a test runs out of it.</summary>
    public const float AmpleTime = 600f;

    public static GameplayComponent CreateGameplay()
    {
        var root = new GameObject("Gameplay");
        root.SetActive(false);
        var gameplay = root.AddComponent<GameplayComponent>();
        gameplay.BackgroundContainer = new GameObject("Background", root.Transform).Transform;
        gameplay.TaskContainer = new GameObject("Tasks", root.Transform).Transform;
        gameplay.InteractablesContainer = new GameObject("Interactables", root.Transform).Transform;
        root.SetActive(true);
        gameplay.RemainingTime = AmpleTime;
        return gameplay;
    }

    /// <summary>
    /// Counts the sub-task completions raised to the level flow. The flow controller sits on an inactive
    /// object, which the registry still finds, so it never advances a level of its own.
    /// </summary>
    public static Counter CountSubTasks(InteractionScene scene)
    {
        var holder = new GameObject("Flow");
        holder.SetActive(false);
        var flow = holder.AddComponent<GameFlowController>();
        var counter = new Counter();
        flow.ActionSubTaskCompleted += counter.Increment;
        return counter;
    }

    /// <summary>Adds a listener to the level flow's sub-task completion (after <see cref="CountSubTasks"/>).</summary>
    public static void OnSubTask(Action listener) => DependencyManager.Instance!.GameFlowController!.ActionSubTaskCompleted += listener;

    public static void RaiseSubTask() => DependencyManager.Instance!.GameFlowController!.ActionSubTaskCompleted?.Invoke();

    public static void ListenForTasks(InteractionScene scene, Action<int> listener)
    {
        CountSubTasks(scene);
        DependencyManager.Instance!.GameDependencyManager!.ActionTaskCompleted += listener;
    }

    public static int CurrentTaskIndex(InteractionScene scene) => DependencyManager.Instance!.GameFlowController!.TaskIndex;

    public static TextComponent AddText(GameObject owner)
    {
        owner.AddComponent<Text>();
        return owner.AddComponent<TextComponent>();
    }

    internal sealed class Counter
    {
        public int Count { get; private set; }

        public void Increment() => Count++;
    }
}
