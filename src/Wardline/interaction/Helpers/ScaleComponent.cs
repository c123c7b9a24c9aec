/*
 * Applies the start scale in Awake, so it already holds during the delay, then tweens to the end
 * scale, which OutBack overshoots before settling.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A pop-in for objects that appear during a task.</summary>
public class ScaleComponent : Behaviour
{
    public Vector3 StartScale = Vector3.Zero;
    public Vector3 EndScale = Vector3.One;
    public float StartDelay;
    public float Duration = 0.5f;

    protected override void Awake()
    {
        Transform.LocalScale = StartScale;
        Transform.DoScale(EndScale, Duration).SetDelay(StartDelay).SetEase(Ease.OutBack);
    }
}
