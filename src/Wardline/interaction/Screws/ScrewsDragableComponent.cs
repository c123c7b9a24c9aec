/*
 * Places a set of screws by taps instead of drags. Each TapableScrew passes itself to
 * PerfromInteraction, which gives it the next of the plate's target positions and tweens it there.
 * CurrentTarget counts the positions handed out, and the screw that lands on the last one
 * completes the sub-task.
 */
using Engine.Tweening;
using Game.Extensions;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>
/// A set of screws driven by tapping their heads, one after another, into the plate's target positions.
/// It cannot be dragged; two seconds after it starts the tap marker shows on its first screw.
/// </summary>
public class ScrewsDragableComponent : BaseDragableComponent
{
    public const float ShowFirstDelay = 2f;
    public const float DriveDuration = 0.5f;
    public const int DrivenSortingOrder = 4;

    public int CurrentTarget;
    public ScrewInteractable? mScrewInteractable;

    /// <summary>
    /// A destroyed plate is not a null reference, so liveness is checked too and the current
    /// interactable is looked up again.
    /// </summary>
    public ScrewInteractable? ScrewInteractable => mScrewInteractable is not null && mScrewInteractable.IsAlive()
        ? mScrewInteractable
        : mScrewInteractable = InteractableComponent as ScrewInteractable;

    protected TapTutorialComponent? TapTutorialComponent => DependencyManager.Instance?.TapTutorialComponent;

    protected override void Start()
    {
        ActionDropItem -= DropItem;
        ActionPickItem -= PickItem;
        ActionDragItem -= DragItem;
        Executer.RunAfter(this, ShowFirstDelay, () =>
        {
            IsInteractable = false;
            if (GetComponentInChildren<TapableScrew>() is { } first)
            {
                TapTutorialComponent?.Indicate(first.Transform.Position);
            }
        });
    }

    public void PerfromInteraction(TapableScrew screw)
    {
        TapTutorialComponent?.Disable();
        var index = CurrentTarget;
        // Advances before the tween starts, so a second tap within the 0.5 s gets the next
        // position, not the same one.
        CurrentTarget++;
        var plate = ScrewInteractable;
        if (plate is null || index >= plate.TargetPositions.Count)
        {
            return;
        }
        var destination = plate.TargetPositions[index];
        screw.Transform.DoMove(destination.Position, DriveDuration).OnComplete(() =>
        {
            screw.SkinStatusComponent?.SkinActive?.SetSortingOrder(DrivenSortingOrder);
            screw.Transform.SetParent(destination);
            // With three positions, index 2 gives 3 >= 3 and finishes the set; indices 0 and 1 do
            // not.
            if (index + 1 >= plate.TargetPositions.Count)
            {
                InteractionCompleted();
            }
        });
    }

    public override bool CheckForHandTutorial() => false;
}
