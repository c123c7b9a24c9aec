using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Components;

/// <summary>A breathing scale pulse, running while its object is active until it is switched off.</summary>
public sealed class TweenScale : Behaviour
{
    public float Duration = 0.6f;

    /// <summary>Kept for the template's sake; the pulse always repeats.</summary>
    public bool IsLooped = true;

    public Vector3 StartScale = Vector3.One;

    public Vector3 EndScale = new(0.8f);

    public bool IsPulsing { get; private set; }

    protected override void OnEnable() => StartTween();

    public void SetStatus(bool Status)
    {
        if (Status)
        {
            StartTween();
        }
        else
        {
            StopTween();
        }
    }

    public void StartTween()
    {
        StopTween();
        Transform.DoScale(EndScale, Duration).SetLoops(-1, LoopType.Yoyo);
        IsPulsing = true;
    }

    public void StopTween()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = StartScale;
        IsPulsing = false;
    }
}
