/*
 * Awake overwrites each listed offset with its renderer's current sorting order, and SetLayer
 * later writes SortingOrder plus that offset. The offset is not reread after SetLayer, so repeated
 * calls do not accumulate.
 */
using Engine.Core;

namespace Game.Components;

/// <summary>Moves the renderers listed on its template to one base order, keeping each one's recorded offset.</summary>
public sealed class SortingLayerComponent : Behaviour
{
    public int SortingOrder;

    public List<SpriteRendererSetting> SpriteRendererSettings = new();

    protected override void Awake()
    {
        foreach (var setting in SpriteRendererSettings)
        {
            if (setting.SpriteRenderer is not null)
            {
                setting.BaseSortingOrder = setting.SpriteRenderer.SortingOrder;
            }
        }
    }

    public void SetLayer()
    {
        foreach (var setting in SpriteRendererSettings)
        {
            if (setting.SpriteRenderer is not null && setting.SpriteRenderer.IsAlive())
            {
                // With SortingOrder 100, a renderer recorded at 3 goes to 103.
                setting.SpriteRenderer.SortingOrder = SortingOrder + setting.BaseSortingOrder;
            }
        }
    }
}
