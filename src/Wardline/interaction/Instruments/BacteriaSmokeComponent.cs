using Engine.Core;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>An antiseptic mist: mists for two seconds and returns to the tray; its target is never called.</summary>
public class BacteriaSmokeComponent : BaseDragableComponent
{
    public const float MistDuration = 2f;

    public GameObject? SmokeParticle;

    protected override void StartInteraction()
    {
        AudioManager?.Play("BectariaSmoke");
        SmokeParticle?.SetActive(true);
        Executer.RunAfter(this, MistDuration, () =>
        {
            AudioManager?.Stop("BectariaSmoke");
            SmokeParticle?.SetActive(false);
            ResetState(InteractionCompleted);
        });
    }
}
