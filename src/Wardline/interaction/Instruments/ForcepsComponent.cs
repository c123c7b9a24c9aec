using Engine.Core;

namespace Wardline.Components;

/// <summary>Forceps that take hold of what a target hands them (a loose vein) and can be moved on with it.</summary>
public class ForcepsComponent : BaseDragableComponent
{
    public GameObject? CurrentHoldObject;

    public void HoldObject(GameObject held)
    {
        ArgumentNullException.ThrowIfNull(held);
        AudioManager?.Play("ItemDrop");
        CurrentHoldObject = held;
        held.Transform.SetParent(Transform);
        IsInteractable = true;
    }
}
