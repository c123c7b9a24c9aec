using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Wardline.Managers;

namespace Wardline.Components;

/// <summary>A hand that glides again and again from the current instrument to its target.</summary>
public class HandTutorialComponent : Behaviour
{
    /// <summary>Paths shorter than this in x and y play four times slower, so short moves stay readable.</summary>
    public const float ShortPath = 2f;

    public Transform? Hand;
    public float Speed = 10f;

    private float RemainingTime => InteractionServices.Gameplay?.RemainingTime ?? float.PositiveInfinity;

    public void Setup(Vector3 StartPosition, Vector3 EndPosition, bool Status)
    {
        if (RemainingTime <= 0f || Hand is null)
        {
            return;
        }
        Tweens.Kill(Hand);
        Hand.Position = StartPosition;
        var planar = new Vector2(EndPosition.X - StartPosition.X, EndPosition.Y - StartPosition.Y).Length();
        var factor = planar < ShortPath ? 4f : 1f;
        var duration = factor * Vector3.Distance(EndPosition, Hand.Position) / Speed;
        var firstStep = true;
        Hand.DoMove(EndPosition, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).OnUpdate(() =>
        {
            if (firstStep)
            {
                firstStep = false;
                SetStatus(Status);
            }
        });
        SetStatus(Status);
    }

    public void SetStatus(bool Status)
    {
        if (Hand is null || (Status && RemainingTime <= 0f))
        {
            return;
        }
        Hand.GameObject.SetActive(Status);
    }
}
