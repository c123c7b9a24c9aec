using Game.Extensions;
using Game.Utilities;
using Wardline.Managers;
using Wardline.Popups;

namespace Wardline.Components.UI;

/// <summary>Starts the next level, or a random one once the last level has been completed.</summary>
public sealed class ButtonPlayNextLevel : ButtonComponent
{
    private BasePopup? mBasePopup;

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        mBasePopup ??= GameObject.GetComponentInParent<BasePopup>();
        mBasePopup?.Hide();

        var registry = DependencyManager.Instance!;
        var lifecycle = registry.GameDependencyManager!;
        var playerState = registry.PlayerStateManager!;
        var levelStates = playerState.PlayerState!.LevelStates;
        var currentID = lifecycle.LevelSetting!.SettingID;
        var index = 0;
        while (index < levelStates.Count && levelStates[index].SettingID != currentID)
        {
            index++;
        }

        var next = playerState.CheckCompletion()
            ? levelStates[Host.Random.Range(0, levelStates.Count)]
            // The failure popup of a never-completed last level has no level after it: replay that one.
            : levelStates[Math.Min(index + 1, levelStates.Count - 1)];
        lifecycle.StartGame(registry.GameConfigurationManager!.GetLevelSetting(next.SettingID)!);
        AdsManager.Instance?.HideMREC();
    }
}
