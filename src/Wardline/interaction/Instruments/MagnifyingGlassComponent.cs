/*
 * Moves Container through a fixed list of local offsets and reports completion itself, without
 * calling the target.
 */
using System.Numerics;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>A magnifying glass: looks around the wound for four seconds and completes by itself.</summary>
public class MagnifyingGlassComponent : BaseDragableComponent
{
    public const float LookDuration = 1f;

    /// <summary>
    /// Offsets in Container's local space, one second each; the closing zero brings the glass back
    /// to the centre.
    /// </summary>
    private static readonly Vector3[] LookPoints =
    {
        new(0.15f, 0.25f, 0f),
        new(-0.1f, -0.25f, 0f),
        new(-0.15f, 0.2f, 0f),
        Vector3.Zero,
    };

    public Sequence? Sequence;

    protected override void StartInteraction()
    {
        if (Container is null)
        {
            InteractionCompleted();
            return;
        }
        var sequence = Tweens.Sequence();
        foreach (var point in LookPoints)
        {
            sequence.Append(Container.DoLocalMove(point, LookDuration));
        }
        sequence.OnComplete(InteractionCompleted);
        Sequence = sequence;
    }

    /// <summary>
    /// Stops a look still under way, which would otherwise go on moving Container and then complete
    /// a destroyed instrument.
    /// </summary>
    protected override void OnDestroy() => Sequence?.Kill();
}
