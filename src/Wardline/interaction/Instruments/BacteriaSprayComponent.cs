using Engine.Core;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>An antibacterial spray: sprays for two seconds, switches its target off and returns to the tray.</summary>
public class BacteriaSprayComponent : BaseDragableComponent
{
    public const float SprayDuration = 2f;

    public GameObject? SprayParticle;

    protected override void StartInteraction()
    {
        AudioManager?.Play("BectariaSpray");
        SprayParticle?.SetActive(true);
        Executer.RunAfter(this, SprayDuration, () =>
        {
            AudioManager?.Stop("BectariaSpray");
            SprayParticle?.SetActive(false);
            if (InteractableComponent is { } target)
            {
                target.IsInteractable = false;
            }
            ResetState(InteractionCompleted);
        });
    }
}
