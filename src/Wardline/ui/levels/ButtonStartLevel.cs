using Engine.Core;
using Engine.Tweening;
using Game.Extensions;
using Game.Utilities;
using Wardline.Managers;
using Wardline.States;

namespace Wardline.Components.UI;

/// <summary>The large pulsing start button: starts the level the player is up to, or a random one once all are done.</summary>
public sealed class ButtonStartLevel : ButtonComponent
{
    public const float PulseScale = 1.3f;
    public const float PulseDuration = 0.8f;

    protected override void OnEnable()
    {
        Transform.DoKill();
        Transform.LocalScale = System.Numerics.Vector3.One;
        Transform.DoScale(PulseScale, PulseDuration).SetLoops(-1, LoopType.Yoyo);
    }

    public override void OnButtonClicked()
    {
        base.OnButtonClicked();
        var registry = DependencyManager.Instance;
        var store = registry?.PlayerStateManager;
        var states = store?.PlayerState?.LevelStates;
        if (store is null || states is null || states.Count == 0)
        {
            return;
        }
        LevelState? chosen = null;
        foreach (var state in states)
        {
            if (state.Unlocked)
            {
                chosen = state;
            }
        }
        if (store.CheckCompletion())
        {
            chosen = states.GetRandom();
        }
        // The initial player state always unlocks a level; with none unlocked there is nothing to start.
        if (chosen is null)
        {
            return;
        }
        var setting = registry!.GameConfigurationManager?.GetLevelSetting(chosen.SettingID);
        if (setting is not null)
        {
            registry.GameDependencyManager?.StartGame(setting);
        }
    }
}
