/*
 * Picks an effector during set-up and triggers it on use. Without a match, use still completes the
 * sub-task but plays no effect.
 */
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>An infected spot: calls back at once, then plays the effect of its sample effector.</summary>
public class InfectionAreaComponent : BaseInteractableComponent
{
    public string EffectorID = string.Empty;
    public InjectionSampleEffectorBase? Effector;

    public override void Setup(InteractableItemSetting setting)
    {
        base.Setup(setting);
        foreach (var effector in Host.FindObjectsOfType<InjectionSampleEffectorBase>(includeInactive: true))
        {
            // The first unused match wins, hidden ones included.
            if (effector.ID == EffectorID && !effector.IsUsed)
            {
                Effector = effector;
                break;
            }
        }
    }

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        // Completion does not wait for the effect, which starts after the callback returns.
        onInteractionCompleted();
        Effector?.Effect();
    }
}
