using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Components;
using Wardline.Managers;
using Wardline.Settings;

namespace Wardline.Templates;

/// <summary>
/// The per-level gameplay object until the surgery session takes its place: it shows the level's main
/// background with the 1 s zoom-in intro and nothing else.
/// </summary>
public sealed class LevelBackdropGameplayComponent : Behaviour, ILevelGameplay
{
    public const float IntroScale = 1.3f;
    public const float IntroDuration = 1f;

    public Transform? BackgroundContainer;

    public int RewardStarsCount => 0;

    public void Setup(LevelSetting Setting)
    {
        var template = DependencyManager.Instance?.GameSkinManager?.GetLevelBackgorundSkin(Setting.BackgroundSkinID);
        if (template is null || BackgroundContainer is null)
        {
            return;
        }
        var background = Instantiate(template, BackgroundContainer);
        background.SetActive(true);
        background.Transform.LocalPosition = Vector3.Zero;
        background.Transform.LocalEulerAngles = Vector3.Zero;
        background.Transform.LocalScale = new Vector3(IntroScale, IntroScale, IntroScale);
        background.Transform.DoScale(1f, IntroDuration);
    }
}
