/*
 * Moves the swab through its target's points before handing over to the base interaction, which
 * makes the area react. The offset measured on waking turns each world point into a local position
 * for the swab. The area's set-up must have run first, since it converts the points to world
 * space.
 */
using System.Numerics;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A disinfecting swab that paints along its area's path before the area reacts.</summary>
public class SterileComponent : BaseDragableComponent
{
    public const float StepDuration = 0.5f;

    public Vector3 DifferenceFromInteractionPoint;
    public Vector3 World;
    public Vector3 Local;

    protected override void Awake()
    {
        base.Awake();
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
    }

    protected override void StartInteraction()
    {
        AudioManager?.Play("Sterile");
        var sequence = Tweens.Sequence();
        if (InteractableComponent is SterileAreaComponent area)
        {
            foreach (var point in area.Points)
            {
                World = point;
                Local = PathPoint(point, DifferenceFromInteractionPoint);
                // Steps run one after another at 0.5 s each, whatever their spacing: four points
                // take 2 s.
                sequence.Append(Transform.DoLocalMove(Local, StepDuration).SetEase(Ease.Linear));
            }
        }
        sequence.OnComplete(() =>
        {
            base.StartInteraction();
            AudioManager?.Stop("Sterile");
        });
    }
}
