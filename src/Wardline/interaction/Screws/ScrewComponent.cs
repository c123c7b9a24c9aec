/*
 * Handles one dragged screw: it unhooks the tray's reactions, becomes interactable after a short
 * delay, and once placed hands its container to the hole and switches itself off.
 */
using Game.Extensions;

namespace Wardline.Components;

/// <summary>A single screw placed by dragging it onto its hole; its tray keeps its highlight while it is held.</summary>
public class ScrewComponent : BaseDragableComponent
{
    public const float ReadyDelay = 0.5f;

    public TrayComponent? mTrayComponent;

    public TrayComponent? TrayComponent => mTrayComponent ??= GetComponentInParent<TrayComponent>(includeInactive: true);

    protected override void Start()
    {
        if (TrayComponent is { } tray)
        {
            // Only handlers attached before this point are dropped; removing an absent one does
            // nothing.
            ActionPickItem -= tray.DisableTray;
            ActionInteractionFailed -= tray.EnableTray;
        }
        Executer.RunAfter(this, ReadyDelay, () => IsInteractable = true);
    }

    public override void InteractionCompleted()
    {
        if (Container is not null && InteractableComponent?.Container is { } hole)
        {
            // Done before this object is switched off below, so the container then depends on the
            // hole instead.
            Container.SetParent(hole.Transform);
        }
        base.InteractionCompleted();
        AudioManager?.PlayOneShot("Screw");
        GameObject.SetActive(false);
    }

    public override bool CheckForHandTutorial() => false;
}
