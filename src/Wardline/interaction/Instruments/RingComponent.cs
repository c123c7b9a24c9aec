using Engine.Rendering;

namespace Wardline.Components;

/// <summary>An ear ring: its own picture fades as the lobe's ring appears.</summary>
public class RingComponent : BaseDragableComponent
{
    public SpriteRenderer? Ring;

    protected override void StartInteraction()
    {
        base.StartInteraction();
        Ring?.FadeTo(0f, 0.5f);
        AudioManager?.Play("ItemDrop");
    }
}
