namespace Wardline.Components;

/// <summary>A skin patch: it disappears into the burn as soon as it touches it, without gliding.</summary>
public class SkinPatchComponent : BaseDragableComponent
{
    protected override void InteractionSuccessful()
    {
        Container?.GameObject.SetActive(false);
        StartInteraction();
    }
}
