/*
 * Holds back the base completion until a tween sequence has run, so the sub-task ends only after
 * the flap is open. The flap comes from the current target; without one, only the lift plays.
 */
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A retractor that lifts the cut skin away and unfolds the flap before the sub-task completes.</summary>
public class SkinPeelerComponent : BaseDragableComponent
{
    public PeeledSkinComponent? mPeeledSkinComponent;

    public PeeledSkinComponent? PeeledSkinComponent => mPeeledSkinComponent is not null && mPeeledSkinComponent.IsAlive()
        ? mPeeledSkinComponent
        : mPeeledSkinComponent = InteractableComponent as PeeledSkinComponent;

    public override void InteractionCompleted()
    {
        // Looked up again from the current target when the cached flap is missing or destroyed.
        var flap = PeeledSkinComponent;
        var peel = Tweens.Sequence().AppendCallback(() => AudioManager?.Play("Peel"));
        peel.Append(Transform.DoLocalMoveY(4f, 1f));
        if (flap?.SkinToPeel is { } skin)
        {
            // Joined to the lift, so both share the first second; unfolding follows, 1.3 s in all.
            peel.Join(skin.DoScaleY(0f, 1f));
        }
        if (flap?.PeeledSkin is { } peeled)
        {
            peel.Append(peeled.DoScale(1f, 0.3f));
        }
        peel.OnComplete(() =>
        {
            AudioManager?.Stop("Peel");
            base.InteractionCompleted();
        });
    }
}
