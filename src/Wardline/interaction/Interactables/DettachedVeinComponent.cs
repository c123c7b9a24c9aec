/*
 * Hands the vein to the forceps found in the scene, destroys targets at the end of the session's
 * list, then calls back. The callback comes last, so completion follows the clean-up requests.
 */
using Engine.Core;

namespace Wardline.Components;

/// <summary>A damaged vein: the forceps take it away and the last targets of the repair are cleared.</summary>
public class DettachedVeinComponent : BaseInteractableComponent
{
    public const int TargetsCleared = 5;

    public GameObject? DettachedVein;
    public HeartVeinComponent? PresetHeartVeinComponent;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        if (DettachedVein is not null)
        {
            Host.FindObjectOfType<ForcepsComponent>()?.HoldObject(DettachedVein);
        }
        if (GameplayComponent is { } gameplay)
        {
            var targets = gameplay.InteractableComponents;
            // With 8 targets this visits indices 7 down to 3; with 3, the lower bound stops at 0.
            for (var i = targets.Count - 1; i >= Math.Max(0, targets.Count - TargetsCleared); i--)
            {
                if (targets[i].IsAlive())
                {
                    Destroy(targets[i].GameObject);
                }
            }
        }
        onInteractionCompleted();
    }
}
