using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Utilities;
using Wardline.Settings;
using Wardline.States;

namespace Wardline.Components.UI;

/// <summary>The level grid: one pooled button per level, all growing in together.</summary>
public sealed class LevelContentComponent : Behaviour
{
    public const float GrowDelay = 0.1f;
    public const float GrowDuration = 0.5f;

    public LevelButtonComponent? PresetLevelItemComponent;

    private ObjectPooler<LevelButtonComponent>? mObjectPooler;

    /// <summary>The buttons of the last build, in level order.</summary>
    public List<LevelButtonComponent> Buttons { get; } = new();

    public void Setup(List<LevelSetting> LevelSettings, List<LevelState> LevelStates)
    {
        if (PresetLevelItemComponent is null)
        {
            return;
        }
        mObjectPooler ??= new ObjectPooler<LevelButtonComponent>(PresetLevelItemComponent);
        mObjectPooler.DisableAll();
        Buttons.Clear();
        var sequence = Tweens.Sequence();
        // Levels without a stored state cannot be shown; the content check keeps both lists the same length.
        var count = Math.Min(LevelSettings.Count, LevelStates.Count);
        for (var i = 0; i < count; i++)
        {
            var button = mObjectPooler.GetInstance(i);
            button.Setup(LevelSettings[i], LevelStates[i]);
            button.Transform.DoKill();
            button.Transform.LocalScale = Vector3.Zero;
            sequence.Join(button.Transform.DoScale(1f, GrowDuration).SetDelay(GrowDelay));
            Buttons.Add(button);
        }
        sequence.Play();
    }
}
