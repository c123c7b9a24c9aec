using Engine.Rendering;

namespace Wardline.Components;

/// <summary>An implant piece: once in its socket its pictures join the socket's and draw at its order.</summary>
public class ReplacementBoneComponent : BaseDragableComponent
{
    public int SortOrder = 2;

    public override void InteractionCompleted()
    {
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.SortingOrder = SortOrder;
        }
        if (Container is not null && InteractableComponent?.Container is { } socket)
        {
            Container.SetParent(socket.Transform);
        }
        AudioManager?.Play("BoneCrack");
        base.InteractionCompleted();
    }
}
