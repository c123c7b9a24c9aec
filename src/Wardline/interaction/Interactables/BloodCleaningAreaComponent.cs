using Wardline.Settings;

namespace Wardline.Components;

/// <summary>An area of blood stains; the cleaner visits <see cref="BloodStains"/> in the order of their IDs.</summary>
public class BloodCleaningAreaComponent : CallbackAtOnceAreaComponent
{
    public List<string> BloodStainIDs = new();
    public List<BloodStainComponent> BloodStains = new();

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        var stains = Host.FindObjectsOfType<BloodStainComponent>(includeInactive: true);
        foreach (var id in BloodStainIDs)
        {
            foreach (var stain in stains)
            {
                if (stain.ID == id)
                {
                    BloodStains.Add(stain);
                    break;
                }
            }
        }
    }
}
