using Engine.Core;

namespace Game.Components;

/// <summary>The order of the sprite on the same object relative to the enclosing <see cref="UpdateSortOrderComponent"/>.</summary>
public sealed class SortOrderComponent : Behaviour
{
    public int SortOrder;
}
