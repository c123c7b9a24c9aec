using Engine.Core;

namespace Wardline.Components;

/// <summary>Skin folded back from a cut: the skin peeler animates both parts, a finished cut fades the flap.</summary>
public class PeeledSkinComponent : BaseInteractableComponent
{
    public Transform? SkinToPeel;
    public Transform? PeeledSkin;

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        onInteractionCompleted();
    }
}
