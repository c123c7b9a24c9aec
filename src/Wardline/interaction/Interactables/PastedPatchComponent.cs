using Engine.Core;

namespace Wardline.Components;

/// <summary>A burn covered by a patch: the patch shows, the sub-task completes at once.</summary>
public class PastedPatchComponent : BaseInteractableComponent
{
    public GameObject? Patch;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        Patch?.SetActive(true);
        onInteractionCompleted();
    }
}
