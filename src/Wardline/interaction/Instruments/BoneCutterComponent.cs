/*
 * Runs two things side by side: a coroutine that swaps the blade sprites and a tween sequence that
 * carries the saw over the bones. A successful drop starts the glide and the blades together.
 * InteractionCompleted is overridden to start the cutting, and the base completion is held back
 * until the last bone's pass has ended, when the blades and sound stop too.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Wardline.Settings;

namespace Wardline.Components;

/// <summary>
/// A bone saw: its blades spin from the drop on, it visits every point of every bone of its area at half a
/// second a point, and each bone fades as the saw moves on to the next.
/// </summary>
public class BoneCutterComponent : BaseDragableComponent
{
    public const float PointDuration = 0.5f;
    public const float BoneFadeDuration = 0.5f;

    public float BladeDelay = 0.1f;
    public SpriteRenderer? Blade1;
    public SpriteRenderer? Blade2;
    public Coroutine? Routine;
    public bool IsRunning;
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
        MoveToInteractionPoint();
        Routine = StartCoroutine(SpinBlades());
    }

    public override void InteractionCompleted() => CutBones();

    private IEnumerator SpinBlades()
    {
        IsRunning = true;
        AudioManager?.Play("CuttingMachine");
        while (IsRunning)
        {
            // Blade2 takes the state Blade1 just had, so with both assigned exactly one shows
            // after each swap, changing every BladeDelay seconds.
            var firstShown = Blade1?.GameObject.ActiveSelf ?? false;
            Blade1?.GameObject.SetActive(!firstShown);
            Blade2?.GameObject.SetActive(firstShown);
            yield return new WaitForSeconds(BladeDelay);
        }
    }

    private void CutBones()
    {
        var sequence = Tweens.Sequence();
        if (InteractableComponent is BoneCuttingAreaComponent area)
        {
            foreach (var bone in area.Bones)
            {
                var cut = bone;
                // Each bone gets its own nested sequence so its end can be noticed separately:
                // four points make a two-second pass. Point positions are read now, while
                // building, so a bone that moves later is not followed.
                var pass = Tweens.Sequence();
                foreach (var point in cut.Points)
                {
                    Host.Log.Message("Point");
                    World = point.Position;
                    Local = PathPoint(World, DifferenceFromInteractionPoint);
                    pass.Append(Transform.DoLocalMove(Local, PointDuration).SetEase(Ease.Linear));
                }
                // The fade is started from the callback rather than appended, so the saw does not
                // wait for it.
                pass.OnComplete(() => cut.Bone?.FadeTo(0f, BoneFadeDuration));
                sequence.Append(pass);
            }
        }
        sequence.OnComplete(() =>
        {
            StopCoroutine(Routine);
            Routine = null;
            IsRunning = false;
            AudioManager?.Stop("CuttingMachine");
            // The spin can stop on either blade, so the resting look is set explicitly.
            Blade1?.GameObject.SetActive(true);
            Blade2?.GameObject.SetActive(false);
            base.InteractionCompleted();
        });
    }
}
