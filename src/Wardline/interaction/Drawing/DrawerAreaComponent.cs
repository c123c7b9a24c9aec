using Engine.Core;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// A target the player draws on. The plain kind only switches itself off when a tool lands on it; the
/// cutting, marking and stitching kinds hand the tool its callback so the tool makes the drawer.
/// </summary>
public class DrawerAreaComponent : BaseInteractableComponent
{
    public DrawerSetting? DrawerSetting;
    public DrawerComponent? DrawerComponent;

    /// <summary>Given to the drawer as what to do once the last segment is drawn.</summary>
    public virtual void OnDrawingComplete()
    {
    }

    protected override void OnDestroy()
    {
        // The drawer lives under the target's parent, not under the target; it goes with the target.
        if (DrawerComponent is not null && DrawerComponent.IsAlive())
        {
            Destroy(DrawerComponent.GameObject);
        }
    }
}
