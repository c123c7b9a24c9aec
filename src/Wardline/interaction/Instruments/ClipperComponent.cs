/*
 * Delays the base interaction until Container has turned to the angle of the skin's mask, then
 * closes both jaws and has the skin generate the clip. Without a container, a clipped skin or its
 * mask, it falls straight through to the base step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A skin clip applier: turns to the cut, opens the skin, closes its jaws and leaves a clip behind.</summary>
public class ClipperComponent : BaseDragableComponent
{
    public GameObject? MainSkin;
    public Transform? LeftClipper;
    public Transform? RightClipper;

    protected override void StartInteraction()
    {
        var skin = InteractableComponent as ClippedSkinComponent;
        if (Container is null || skin?.ClippedSkinMask is not { } mask)
        {
            base.StartInteraction();
            return;
        }
        Container.DoLocalRotate(mask.LocalEulerAngles, 0.5f).OnComplete(() =>
        {
            base.StartInteraction();
            AudioManager?.Play("ItemDrop");
            var jaws = Tweens.Sequence();
            if (LeftClipper is not null)
            {
                // Joined tweens run at the same time, so both jaws close within one second, about
                // 1.5 seconds after the start.
                jaws.Join(LeftClipper.DoLocalMove(new Vector3(-0.5f, 0f, 0f), 1f));
            }
            if (RightClipper is not null)
            {
                jaws.Join(RightClipper.DoLocalMove(new Vector3(0.2f, -0.75f, 0f), 1f));
            }
            jaws.OnComplete(() =>
            {
                // The clip is generated before the applier is hidden.
                if (MainSkin is not null)
                {
                    skin.GenerateClipper(MainSkin);
                }
                Container.GameObject.SetActive(false);
            });
        });
    }
}
