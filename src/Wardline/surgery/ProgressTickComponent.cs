/*
 * Switches one mark between its empty and ticked looks, animating only the change to ticked.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components.UI;

/// <summary>One task's mark on the progression bar: empty until the task is done, then popped in.</summary>
public sealed class ProgressTickComponent : Behaviour
{
    private const float PopDuration = 0.3f;

    public Transform Tick = null!;

    public Transform UnTick = null!;

    public void SetStatus(bool status, Action? actionOnComplete)
    {
        if (!status)
        {
            Tick.GameObject.SetActive(false);
            UnTick.GameObject.SetActive(true);
            // Clearing is immediate, and the callback is not called on this path.
            return;
        }
        UnTick.GameObject.SetActive(false);
        Tick.GameObject.SetActive(true);
        // Ends a pop still running on this pooled mark, which would otherwise compete with the new
        // one over the scale.
        Tweens.Kill(Tick);
        Tick.LocalScale = Vector3.Zero;
        var pop = Tick.DoScale(Vector3.One, PopDuration);
        if (actionOnComplete is not null)
        {
            pop.OnComplete(actionOnComplete);
        }
    }
}
