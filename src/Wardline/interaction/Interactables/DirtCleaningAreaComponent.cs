using Wardline.Settings;

namespace Wardline.Components;

/// <summary>An area of dirt; the cleaner visits <see cref="DirtStains"/> in the order of their IDs.</summary>
public class DirtCleaningAreaComponent : CallbackAtOnceAreaComponent
{
    public List<string> DirtStainIDs = new();
    public List<DirtStainComponent> DirtStains = new();

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        var stains = Host.FindObjectsOfType<DirtStainComponent>(includeInactive: true);
        foreach (var id in DirtStainIDs)
        {
            foreach (var stain in stains)
            {
                if (stain.ID == id)
                {
                    DirtStains.Add(stain);
                    break;
                }
            }
        }
    }
}
