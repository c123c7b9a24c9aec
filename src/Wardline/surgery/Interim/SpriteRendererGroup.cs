/*
 * Applies one alpha to all sprites below the object, at once or over time.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.Components;

/// <summary>Interim sprite group until the shell's lands: fades every sprite under its object together.</summary>
public sealed class SpriteRendererGroup : Behaviour
{
    private Sequence? fade;

    public float Alpha { get; private set; } = 1f;

    public void SetAlpha(float Value)
    {
        Alpha = Value;
        foreach (var renderer in GameObject.GetComponentsInChildren<SpriteRenderer>(true))
        {
            // Replaces the whole colour with white at this alpha, so a sprite's own tint is not
            // kept.
            renderer.Color = new Color(1f, 1f, 1f, Value);
        }
    }

    public void DoFade(float Value, float Duration, Action? OnComplete)
    {
        // Stops the earlier fade, or both would write Alpha; the new one starts from the current
        // value.
        fade?.Kill();
        fade = Tweens.Sequence();
        fade.Append(Tweens.To(() => Alpha, SetAlpha, Value, Duration));
        fade.OnComplete(OnComplete);
    }
}
