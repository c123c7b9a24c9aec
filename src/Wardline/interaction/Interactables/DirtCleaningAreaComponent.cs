using Wardline.Settings;

namespace Wardline.Components;

/// <summary>An area of dirt; the cleaner visits <see cref="DirtStains"/> in the order of their IDs.</summary>
public class DirtCleaningAreaComponent : BaseStainAreaComponent
{
    public List<string> DirtStainIDs = new();
    public List<DirtStainComponent> DirtStains = new();

    public override IReadOnlyList<BaseStainComponent> Stains => DirtStains;

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        CollectStains(DirtStainIDs, DirtStains);
    }
}
