using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.Components;

/// <summary>A sprite that fades in once, after <see cref="Delay"/>, when it is created.</summary>
public class FadeComponent : Behaviour
{
    public const float FadeDuration = 0.5f;

    public float Delay;

    protected override void Awake()
    {
        if (GetComponent<SpriteRenderer>() is not { } sprite)
        {
            return;
        }
        sprite.Color = sprite.Color.WithAlpha(0f);
        sprite.DoFade(1f, FadeDuration).SetDelay(Delay);
    }
}
