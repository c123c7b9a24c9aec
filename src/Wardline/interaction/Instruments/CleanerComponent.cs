using Engine.Core;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>A suction cleaner that vacuums for two seconds and completes by itself; its target is never called.</summary>
public class CleanerComponent : BaseDragableComponent
{
    public const float SuctionDuration = 2f;

    public GameObject? VacuumParticle;

    protected override void StartInteraction()
    {
        VacuumParticle?.SetActive(true);
        AudioManager?.Play("Suction");
        Executer.RunAfter(this, SuctionDuration, () =>
        {
            AudioManager?.Stop("Suction");
            VacuumParticle?.SetActive(false);
            InteractionCompleted();
        });
    }
}
