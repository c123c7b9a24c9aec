/*
 * Reveals a scan by gliding a picture through a list of points, then hides it and reports
 * completion through the callback that Interact received.
 */
using Engine.Core;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>An area whose bones show under the scanner: the bone picture sweeps its points, 1.5 s each.</summary>
public class XrayAreaComponent : BaseInteractableComponent
{
    public const float SweepStepDuration = 1.5f;

    public Transform? SkinContainer;
    public List<Transform> Points = new();

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        // With no picture to move, the callback fires at once, so the caller is not left waiting.
        if (SkinContainer is null)
        {
            onInteractionCompleted();
            return;
        }
        var skin = SkinContainer;
        skin.GameObject.SetActive(true);
        AudioManager?.Play("Xray");
        var sweep = Tweens.Sequence();
        foreach (var point in Points)
        {
            // Steps run one after another, so three points take 3 × 1.5 = 4.5 s.
            sweep.Append(skin.DoMove(point.Position, SweepStepDuration));
        }
        sweep.OnComplete(() =>
        {
            skin.GameObject.SetActive(false);
            onInteractionCompleted();
            AudioManager?.Stop("Xray");
        });
    }
}
