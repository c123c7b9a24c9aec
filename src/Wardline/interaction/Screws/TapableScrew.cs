using Engine.Core;
using Engine.Physics;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>The head of one screw of a set: a tap drives it in and switches its look to the driven one.</summary>
public class TapableScrew : Behaviour
{
    public Collider? mCollider;
    public ScrewsDragableComponent? mScrewsDragableComponent;
    public SkinStatusComponent? SkinStatusComponent;

    public Collider? Collider => mCollider ??= GetComponent<Collider>();

    public ScrewsDragableComponent? ScrewsDragableComponent =>
        mScrewsDragableComponent ??= GetComponentInParent<ScrewsDragableComponent>(includeInactive: true);

    protected override void OnPointerUpAsButton()
    {
        if (Collider is not { Enabled: true } collider)
        {
            return;
        }
        collider.Enabled = false;
        ScrewsDragableComponent?.PerfromInteraction(this);
        SkinStatusComponent?.SetActiveSkin();
        DependencyManager.Instance?.AudioManager?.PlayOneShot("Screw");
    }
}
