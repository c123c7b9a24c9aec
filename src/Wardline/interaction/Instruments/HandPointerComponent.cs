using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// A pointing hand that touches a spot on the patient. Several in one task form a chain: only the first is
/// shown, each shows the next when its sub-task is done.
/// </summary>
public class HandPointerComponent : BaseDragableComponent
{
    public HandPointerComponent? mNextDragable;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        var pointers = Host.FindObjectsOfType<HandPointerComponent>(includeInactive: true);
        HandPointerComponent? previous = null;
        foreach (var pointer in pointers)
        {
            if (pointer != this)
            {
                previous = pointer;
            }
        }
        if (previous is not null)
        {
            previous.mNextDragable = this;
            GameObject.SetActive(false);
        }
    }

    public override void InteractionCompleted()
    {
        Tweens.Kill(Transform);
        Transform.DoLocalMove(StartPosition, ResetDuration).OnComplete(() =>
        {
            base.InteractionCompleted();
            if (mNextDragable is not null && mNextDragable.IsAlive())
            {
                mNextDragable.GameObject.SetActive(true);
                GameObject.SetActive(false);
            }
        });
    }
}
