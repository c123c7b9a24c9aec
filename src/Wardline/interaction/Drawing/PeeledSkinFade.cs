using Engine.Rendering;
using Engine.Tweening;

namespace Wardline.Components;

/// <summary>What a finished cut does to the skin folded back over it: the flap's picture fades out.</summary>
internal static class PeeledSkinFade
{
    public const string PeelAreaSkinID = "SkinPeelArea";
    public const float Duration = 0.3f;

    public static void Run(GameplayComponent? gameplay)
    {
        if (gameplay is null)
        {
            return;
        }
        foreach (var target in gameplay.InteractableComponents)
        {
            if (target.Setting?.SkinID != PeelAreaSkinID)
            {
                continue;
            }
            if (target is PeeledSkinComponent { PeeledSkin: { } flap })
            {
                flap.GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.DoFade(0f, Duration);
            }
            return;
        }
    }
}
