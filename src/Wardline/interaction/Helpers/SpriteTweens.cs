using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Fades and tints of sprite renderers; the renderer is the tween's target, so killing its tweens stops them.</summary>
internal static class SpriteTweens
{
    public static Tweener FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tweens.ToAlpha(() => renderer.Color, value => renderer.Color = value, alpha, duration).SetTarget(renderer);

    public static Tweener TintTo(this SpriteRenderer renderer, Color color, float duration) =>
        Tweens.To(() => renderer.Color, value => renderer.Color = value, color, duration).SetTarget(renderer);
}
