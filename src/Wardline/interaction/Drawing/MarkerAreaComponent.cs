namespace Wardline.Components;

/// <summary>The incision line to mark; the marker pen makes the drawer.</summary>
public class MarkerAreaComponent : DrawerAreaComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }
}
