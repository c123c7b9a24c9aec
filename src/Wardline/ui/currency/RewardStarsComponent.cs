/*
 * Each enabling shrinks all stars to nothing, reads the reward count from the gameplay component
 * and queues one delayed pop per earned star. The count must therefore be set before the object is
 * enabled; if any link to it is missing, it counts as 0 and the stars stay hidden.
 */
using Engine.Core;
using Engine.Tweening;
using Wardline.Managers;

namespace Wardline.Components.UI;

/// <summary>The stars of the completion popup: they pop in one by one each time the display is shown.</summary>
public sealed class RewardStarsComponent : Behaviour
{
    public const float FirstStarDelay = 0.5f;
    public const float DelayBetweenStars = 0.8f;
    public const float PopDuration = 1f;

    public List<Transform> Stars = new();

    protected override void OnEnable()
    {
        foreach (var star in Stars)
        {
            star.DoKill();
            star.LocalScale = System.Numerics.Vector3.Zero;
        }
        var count = DependencyManager.Instance?.GameDependencyManager?.GameplayComponent?.RewardStarsCount ?? 0;
        for (var i = 0; i < count && i < Stars.Count; i++)
        {
            var star = Stars[i];
            star.DoKill();
            // Starts are staggered by index: 0.5 s, 1.3 s, 2.1 s. As a pop lasts 1 s, each one
            // overlaps the next by 0.2 s.
            star.DoScale(1f, PopDuration)
                .SetEase(Ease.OutElastic)
                .SetDelay(DelayBetweenStars * i + FirstStarDelay)
                .OnStart(PlayStarSound);
        }
    }

    private static void PlayStarSound() => DependencyManager.Instance?.AudioManager?.PlayOneShot("StarCollect");
}
