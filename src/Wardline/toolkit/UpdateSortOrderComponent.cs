using Engine.Core;
using Engine.Rendering;

namespace Game.Components;

/// <summary>Sets every sprite marked with a <see cref="SortOrderComponent"/> below it to this base index plus its own order.</summary>
public sealed class UpdateSortOrderComponent : Behaviour
{
    public int BaseSortIndex;

    protected override void Start() => UpdateSortOrder();

    public void UpdateSortOrder()
    {
        foreach (var marker in GetComponentsInChildren<SortOrderComponent>(includeInactive: true))
        {
            var renderer = marker.GetComponent<SpriteRenderer>();
            if (renderer is not null)
            {
                renderer.SortingOrder = BaseSortIndex + marker.SortOrder;
            }
        }
    }
}
