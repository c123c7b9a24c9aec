namespace Wardline.Components;

/// <summary>The line to stitch; the needle makes the drawer.</summary>
public class StichAreaComponent : DrawerAreaComponent
{
    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }
}
