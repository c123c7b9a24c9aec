/*
 * Cross-fades two looks as the owning draggable reports a pick-up or a failed interaction;
 * TapableScrew also calls SetActiveSkin directly.
 */
using Engine.Core;
using Game.Components;

namespace Wardline.Components;

/// <summary>Two looks of an instrument: the active one while it is held, the inactive one after a missed drop.</summary>
public class SkinStatusComponent : Behaviour
{
    public const float FadeDuration = 0.5f;

    public SpriteRendererGroup? SkinActive;
    public SpriteRendererGroup? SkinInActive;
    public BaseDragableComponent? BaseDragableComponent;

    protected override void Awake()
    {
        BaseDragableComponent = GetComponentInParent<BaseDragableComponent>(includeInactive: true);
        // Without a draggable above it nothing is subscribed, and fades start only when the
        // methods below are called directly.
        if (BaseDragableComponent is not null)
        {
            BaseDragableComponent.ActionPickItem += SetActiveSkin;
            BaseDragableComponent.ActionInteractionFailed += SetInActiveSkin;
        }
    }

    public void SetActiveSkin()
    {
        // Both fades start together and last 0.5 s, so one look appears as the other goes.
        SkinActive?.DoFade(1f, FadeDuration, null);
        SkinInActive?.DoFade(0f, FadeDuration, null);
    }

    public void SetInActiveSkin()
    {
        SkinActive?.DoFade(0f, FadeDuration, null);
        SkinInActive?.DoFade(1f, FadeDuration, null);
    }
}
