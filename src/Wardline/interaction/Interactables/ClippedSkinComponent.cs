using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.Components;

namespace Wardline.Components;

/// <summary>A cut edge held by a clip: its mask opens over 1 s when the clipper lands, and closes again on removal.</summary>
public class ClippedSkinComponent : BaseInteractableComponent
{
    public const float MaskDuration = 1f;
    public const int ClipperSortingOrder = -2;

    public Transform? ClippedSkinMask;
    public GameObject? Clipper;

    protected override void Awake()
    {
        if (ClippedSkinMask is not null)
        {
            ClippedSkinMask.LocalScale = new Vector3(0f, 1f, 1f);
        }
    }

    /// <summary>Opens the mask; unlike other targets it stays interactable, so the remover can find it later.</summary>
    public override void Interact(Action onInteractionCompleted)
    {
        if (ClippedSkinMask is null)
        {
            onInteractionCompleted();
            return;
        }
        ClippedSkinMask.DoScaleX(1f, MaskDuration).OnComplete(onInteractionCompleted);
    }

    public void GenerateClipper(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Clipper = Instantiate(template, template.Transform.Position, template.Transform.Rotation);
        Clipper.Transform.SetParent(Transform);
        Clipper.GetComponent<SpriteRendererGroup>()?.SetSortingOrder(ClipperSortingOrder);
    }

    public void UnClip()
    {
        if (ClippedSkinMask is not null)
        {
            Tweens.Kill(ClippedSkinMask);
            ClippedSkinMask.DoScaleX(0f, MaskDuration);
        }
        Clipper?.SetActive(false);
    }
}
