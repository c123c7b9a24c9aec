using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// A swab that wipes every stain of its area in turn: to each stain, removing it, then along its points,
/// its cotton taking on the colour of what it wipes.
/// </summary>
public abstract class BaseStainCleanerComponent : BaseDragableComponent
{
    public const float StepDuration = 0.5f;

    public SpriteRenderer? Cotton;
    public Vector3 DifferenceFromInteractionPoint;
    public Vector3 World;
    public Vector3 Local;

    /// <summary>The colour the cotton turns to, and over how long.</summary>
    protected abstract (Color Colour, float Seconds) Soiling { get; }

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
    }

    public override void InteractionCompleted()
    {
        AudioManager?.Play("Sterile");
        var (colour, seconds) = Soiling;
        Cotton?.TintTo(colour, seconds).SetUpdate(true);
        var sequence = Tweens.Sequence();
        if (InteractableComponent is BaseStainAreaComponent area)
        {
            foreach (var stain in area.Stains)
            {
                var removed = stain;
                sequence.Append(MoveStep(removed.Transform.Position).OnComplete(() =>
                {
                    Host.Log.Message("Completed");
                    removed.RemoveStain();
                }));
                foreach (var point in removed.Points)
                {
                    sequence.Append(MoveStep(point.Position));
                }
            }
        }
        sequence.OnComplete(() =>
        {
            base.InteractionCompleted();
            AudioManager?.Stop("Sterile");
        });
    }

    private Tween MoveStep(Vector3 world)
    {
        World = world;
        Local = PathPoint(world, DifferenceFromInteractionPoint);
        return Transform.DoLocalMove(Local, StepDuration).SetEase(Ease.Linear);
    }
}
