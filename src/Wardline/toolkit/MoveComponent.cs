/*
 * Slides the object's local position to one of two template values by tween. Move and MoveReverse
 * only forward to the two local variants, and both of those end in MoveTo, which replaces earlier
 * tweens on the transform.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Components;

/// <summary>Moves its object between two local positions set on the template.</summary>
public sealed class MoveComponent : Behaviour
{
    public Vector3 InitialPosition;

    public Vector3 FinalPosition;

    /// <summary>Stops running motions, then after <paramref name="Delay"/> s moves to <see cref="FinalPosition"/>.</summary>
    public void LoacalMove(float Duration, float Delay, Action? OnComplete = null) => MoveTo(FinalPosition, Duration, Delay, OnComplete);

    public void Move(float Duration, float Delay, Action? OnComplete = null) => LoacalMove(Duration, Delay, OnComplete);

    public void LocalMoveReverse(float Duration, float Delay, Action? OnComplete = null) => MoveTo(InitialPosition, Duration, Delay, OnComplete);

    public void MoveReverse(float Duration, float Delay, Action? OnComplete = null) => LocalMoveReverse(Duration, Delay, OnComplete);

    private void MoveTo(Vector3 destination, float duration, float delay, Action? onComplete)
    {
        // Killing first keeps two tweens from writing the position at once. The new tween is
        // created afterwards, so it is not killed with them.
        Transform.DoKill();
        var tween = Transform.DoLocalMove(destination, duration).SetDelay(delay);
        if (onComplete is not null)
        {
            tween.OnComplete(onComplete);
        }
    }
}
