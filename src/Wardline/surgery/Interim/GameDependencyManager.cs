/*
 * Starts, restarts and leaves levels, and carries the events and the extra-time flag that level
 * objects share. StartGame replaces any running level, sets up the new one and only then raises
 * ActionSetupLevel, so listeners find the gameplay object ready.
 */
using Engine.Core;
using Wardline.Components;
using Wardline.Controllers;
using Wardline.Settings;

namespace Wardline.Managers;

/// <summary>Interim level lifecycle until the shell's lands: starts levels straight into play.</summary>
public sealed class GameDependencyManager : Behaviour
{
    public Action<LevelSetting>? ActionSetupLevel;

    public Action<int>? ActionTaskCompleted;

    public bool RewardExtraTime;

    public GameObject? PresetGameplayComponent;

    public LevelSetting? LevelSetting;

    private GameplayComponent? mGameplayComponent;
    private GameFlowController? mGameFlowController;

    public GameplayComponent? GameplayComponent => DependencyManager.Resolve(ref mGameplayComponent);

    public GameFlowController? GameFlowController => DependencyManager.Resolve(ref mGameFlowController);

    public void StartGame(LevelSetting setting)
    {
        if (GameplayComponent is { } running)
        {
            Destroy(running.GameObject);
        }
        LevelSetting = setting;
        DependencyManager.Instance!.InterfaceController!.SwitchInterface(InterfaceController.Gameplay);
        var gameplay = Instantiate(PresetGameplayComponent!).GetComponent<GameplayComponent>()!;
        // Both references are set before Setup, so lookups made while the level is being built
        // reach this instance and not the one just destroyed.
        mGameplayComponent = gameplay;
        mGameFlowController = gameplay.GameFlowController;
        gameplay.Setup(setting);
        ActionSetupLevel?.Invoke(setting);
    }

    /// <summary>
    /// Needs an earlier StartGame, which stores the setting; Home leaves it in place.
    /// </summary>
    public void RestartLevel() => StartGame(LevelSetting!);

    public void Home()
    {
        DependencyManager.Instance!.InterfaceController!.SwitchInterface(InterfaceController.MainMenu);
        if (GameplayComponent is { } running)
        {
            Destroy(running.GameObject);
        }
    }
}
