using Engine.Core;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>An antiseptic mist sprayer: mists for two seconds, then returns to the tray; its target is only where it aims.</summary>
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
