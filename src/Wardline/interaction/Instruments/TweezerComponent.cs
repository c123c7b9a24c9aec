using Engine.Tweening;

namespace Wardline.Components;

/// <summary>
/// Tweezers, one of several copies on a tray: after landing they grip their target, carry it back to the
/// tray and pass the turn to the next copy.
/// </summary>
public class TweezerComponent : TrayCopyComponent
{
    public const float GripDuration = 1f;

    /// <summary>Where the gripped piece is drawn while it is carried.</summary>
    public int CarriedSortingOrder = 11;

    public override void InteractionCompleted()
    {
        if (InteractableComponent is not TweezerableComponent target)
        {
            ReturnAndPassOn();
            return;
        }
        target.Skin?.SetSortingOrder(CarriedSortingOrder);
        var destination = LocalDestinationFor((target.Target ?? target.Transform).Position);
        target.Transform.SetParent(Transform, worldPositionStays: true);
        HighlightCurrentTray();
        AudioManager?.Play(target.ClipID);
        Tweens.Kill(Transform);
        Transform.DoLocalMove(destination, GripDuration).OnComplete(() => ReturnAndPassOn(() => AudioManager?.Play(target.ClipTrayID)));
    }
}
