using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Serializables;

namespace Game.Components;

/// <summary>
/// Treats every sprite under its object as one picture: faded, made transparent or moved to another
/// draw order together, keeping the order inside the group.
/// </summary>
public sealed class SpriteRendererGroup : Behaviour
{
    public List<SpriteRenderer> SpriteRenderers = new();

    public List<SpriteData> SpriteDatas = new();

    public Sequence? FadeSequence;

    protected override void Awake() => Refresh();

    /// <summary>Records the active sprites now under the object; entries already recorded stay.</summary>
    public void Refresh()
    {
        var found = GetComponentsInChildren<SpriteRenderer>();
        SpriteRenderers = new List<SpriteRenderer>(found);
        if (found.Length == 0)
        {
            return;
        }
        var lowest = int.MaxValue;
        foreach (var renderer in found)
        {
            lowest = Math.Min(lowest, renderer.SortingOrder);
        }
        foreach (var renderer in found)
        {
            SpriteDatas.Add(new SpriteData { SpriteRenderer = renderer, BaseSortingOrder = renderer.SortingOrder - lowest });
        }
    }

    public void SetSortingOrder(int SortingOrder)
    {
        foreach (var data in SpriteDatas)
        {
            if (data.SpriteRenderer is { } renderer && renderer.IsAlive())
            {
                renderer.SortingOrder = SortingOrder + data.BaseSortingOrder;
            }
        }
    }

    /// <summary>White with alpha <paramref name="Value"/>: any tint is replaced.</summary>
    public void SetAlpha(float Value)
    {
        foreach (var data in SpriteDatas)
        {
            if (data.SpriteRenderer is { } renderer && renderer.IsAlive())
            {
                renderer.Color = new Color(1f, 1f, 1f, Value);
            }
        }
    }

    /// <summary>Fades every sprite to <paramref name="Value"/> together; a new fade replaces a running one.</summary>
    public void DoFade(float Value, float Duration, Action? OnComplete = null)
    {
        FadeSequence?.Kill();
        var sequence = Tweens.Sequence();
        foreach (var data in SpriteDatas)
        {
            if (data.SpriteRenderer is { } renderer && renderer.IsAlive())
            {
                sequence.Join(Tweens.ToAlpha(() => renderer.Color, c => renderer.Color = c, Value, Duration).SetTarget(renderer));
            }
        }
        if (OnComplete is not null)
        {
            sequence.OnComplete(OnComplete);
        }
        FadeSequence = sequence;
    }
}
