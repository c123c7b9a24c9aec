/*
 * Draws a line through tap marks with a sliding pointer. A tap reaches OnTapped through
 * ActionOnTapped, which adds a line point and starts the slide; FollowPointer drags that point
 * along, and arrival calls EnableNextTap. The line thus holds one point more than the taps made:
 * after two taps, three points.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Extensions;

namespace Wardline.Components;

/// <summary>
/// A tap-point target whose pointer slides to each tapped mark drawing a line behind it; the next mark is
/// enabled only when the pointer has arrived.
/// </summary>
public abstract class PointerTapPointsComponent : TapPointsComponent
{
    public const float PointerSpeed = 20f;

    public LineRenderer? LineRenderer;
    public Transform? Pointer;

    private Action? followPointer;

    /// <summary>The sound played at each tap.</summary>
    protected abstract string TapSound { get; }

    protected override void Start()
    {
        base.Start();
        followPointer = FollowPointer;
        if (Pointer is not null)
        {
            Pointer.Position = Transform.Position;
        }
        if (LineRenderer is not null)
        {
            LineRenderer.PositionCount = 1;
            LineRenderer.SetPosition(0, Transform.Position);
        }
    }

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        Pointer?.GameObject.SetActive(true);
    }

    public override void OnTapped()
    {
        if (LineRenderer is not null)
        {
            LineRenderer.PositionCount++;
            // The new last point starts at the pointer, leaving the previous point fixed on the
            // mark already reached.
            LineRenderer.SetPosition(LineRenderer.PositionCount - 1, Pointer?.Position ?? Transform.Position);
        }
        AudioManager?.Play(TapSound);
        // EnableNextTap has already advanced CurrentIndex, so the tapped mark is one behind: on
        // the first tap CurrentIndex is 1 and the mark is 0.
        var tapped = Tapables[CurrentIndex - 1];
        if (Pointer is null)
        {
            EnableNextTap();
            return;
        }
        // Marks are children of this transform, so their local positions suit the pointer only if
        // it shares that parent space.
        Pointer.DoLocalMoveWithSpeed(tapped.Transform.LocalPosition, PointerSpeed, EnableNextTap, followPointer);
    }

    public override void OnComplete() => Pointer?.GameObject.SetActive(false);

    private void FollowPointer()
    {
        if (LineRenderer is not null && Pointer is not null && LineRenderer.PositionCount > 0)
        {
            LineRenderer.SetPosition(LineRenderer.PositionCount - 1, Pointer.Position);
        }
    }
}
