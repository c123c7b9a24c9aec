/*
 * Builds one endless pulse for three rings in Awake and kills it in OnDestroy; Indicate and
 * Disable only move, show or hide the container and leave the pulse alone.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>A pulsing marker of three rings placed where the player has to tap next.</summary>
public class TapTutorialComponent : Behaviour
{
    public Transform? Container;
    public SpriteRenderer? Outer;
    public SpriteRenderer? Middle;
    public SpriteRenderer? Inner;

    private Sequence? pulse;

    protected override void Awake()
    {
        if (Outer is null || Middle is null || Inner is null)
        {
            return;
        }
        var faded = Outer.Color.WithAlpha(0f);
        // Joined tweens start together and the longest sets a 0.7 second loop: the inner ring
        // stops scaling at 0.3 and the middle at 0.5, while the fades go on.
        pulse = Tweens.Sequence()
            .Join(Outer.Transform.DoScale(2f, 0.7f))
            .Join(Middle.Transform.DoScale(1.5f, 0.5f))
            .Join(Inner.Transform.DoScale(1f, 0.3f))
            .Join(Outer.TintTo(faded, 0.7f))
            .Join(Middle.TintTo(faded, 0.7f))
            .Join(Inner.TintTo(faded, 0.7f))
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy() => pulse?.Kill();

    public void Indicate(Vector3 TargetPosition)
    {
        // Without a session the fallback of 1 lets the marker show.
        if (Container is null || (InteractionServices.Gameplay?.RemainingTime ?? 1f) <= 0f)
        {
            return;
        }
        Container.GameObject.SetActive(true);
        Container.Position = TargetPosition;
    }

    public void Disable() => Container?.GameObject.SetActive(false);
}
