namespace Wardline.Components;

/// <summary>A bandage roll: completes through its target, then plays its sound.</summary>
public class BandageComponent : BaseDragableComponent
{
    public override void InteractionCompleted()
    {
        base.InteractionCompleted();
        AudioManager?.Play("Bandage");
    }
}
