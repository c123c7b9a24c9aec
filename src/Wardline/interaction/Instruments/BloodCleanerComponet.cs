using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>A cotton swab that wipes every blood stain of its area in turn, reddening as it goes.</summary>
public class BloodCleanerComponet : BaseDragableComponent
{
    public const float StepDuration = 0.5f;

    public SpriteRenderer? Cotton;
    public Vector3 DifferenceFromInteractionPoint;
    public Vector3 World;
    public Vector3 Local;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
    }

    public override void InteractionCompleted()
    {
        AudioManager?.Play("Sterile");
        Cotton?.TintTo(new Color(1f, 0f, 0f, 1f), 15f).SetUpdate(true);
        var sequence = Tweens.Sequence();
        if (InteractableComponent is BloodCleaningAreaComponent area)
        {
            foreach (var stain in area.BloodStains)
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
