using Wardline.Settings;

namespace Wardline.Components;

/// <summary>An area of blood stains; the cleaner visits <see cref="BloodStains"/> in the order of their IDs.</summary>
public class BloodCleaningAreaComponent : BaseStainAreaComponent
{
    public List<string> BloodStainIDs = new();
    public List<BloodStainComponent> BloodStains = new();

    public override IReadOnlyList<BaseStainComponent> Stains => BloodStains;

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        CollectStains(BloodStainIDs, BloodStains);
    }
}
