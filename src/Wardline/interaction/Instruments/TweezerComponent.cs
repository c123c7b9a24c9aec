using Engine.Tweening;

namespace Wardline.Components;

/// <summary>Tweezers, one of several copies on a tray: they pick the glass shard up and carry it back to the tray.</summary>
public class TweezerComponent : TrayCopyComponent
{
    public const int CarriedSortingOrder = 11;
    public const float PickDuration = 1f;

    public override void InteractionCompleted()
    {
        if (InteractableComponent is not TweezerableComponent shard)
        {
            ReturnAndPassOn();
            return;
        }
        shard.Skin?.SetSortingOrder(CarriedSortingOrder);
        var destination = LocalDestinationFor((shard.Target ?? shard.Transform).Position);
        shard.Transform.SetParent(Transform);
        HighlightCurrentTray();
        AudioManager?.Play(shard.ClipID);
        Transform.DoLocalMove(destination, PickDuration).OnComplete(() => ResetState(() =>
        {
            AudioManager?.Play(shard.ClipTrayID);
            PassOn();
        }));
    }
}
