/*
 * Puts a tracing run ahead of the normal glide: InteractionSuccessful walks the area's points and
 * calls MoveToInteractionPoint only once the walk is over. Setup measures the offset that
 * PathPoint needs for each of those points.
 */
using System.Numerics;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>A glue gun: traces the closed cut without gliding first, lets the glue fade in, then settles on the cut.</summary>
public class GlueGunComponent : BaseDragableComponent
{
    public const float StepDuration = 0.3f;

    public Vector3 DifferenceFromInteractionPoint;
    public Vector3 World;
    public Vector3 Local;

    public override void Setup(DragableItemSetting setting)
    {
        base.Setup(setting);
        DifferenceFromInteractionPoint = MeasureDifferenceFromInteractionPoint();
    }

    protected override void InteractionSuccessful()
    {
        var area = InteractableComponent as GlueAreaComponent;
        AudioManager?.Play("GlueGun");
        var trace = Tweens.Sequence();
        if (area is not null)
        {
            // Each point adds 0.3 seconds, so ten points take three; without a glue area nothing
            // is added.
            foreach (var point in area.Points)
            {
                World = point.Position;
                Local = PathPoint(World, DifferenceFromInteractionPoint);
                trace.Append(Transform.DoLocalMove(Local, StepDuration).SetEase(Ease.Linear));
            }
        }
        trace.OnComplete(() =>
        {
            // The fade is not waited for, so the glue appears while the gun is already settling.
            area?.Glue?.FadeTo(1f, 0.5f);
            MoveToInteractionPoint();
            AudioManager?.Stop("GlueGun");
        });
    }
}
