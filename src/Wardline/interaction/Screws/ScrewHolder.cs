namespace Wardline.Components;

/// <summary>The hole a single screw goes into: calls back at once and brings its driven look forward.</summary>
public class ScrewHolder : BaseInteractableComponent
{
    public const int DrivenSortingOrder = 4;

    public SkinStatusComponent? mSkinStatusComponent;

    public SkinStatusComponent? SkinStatusComponent => mSkinStatusComponent ??= GetComponentInChildren<SkinStatusComponent>(includeInactive: true);

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
        SkinStatusComponent?.SkinActive?.SetSortingOrder(DrivenSortingOrder);
    }
}
