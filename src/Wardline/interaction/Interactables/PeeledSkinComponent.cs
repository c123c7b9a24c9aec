using Engine.Core;

namespace Wardline.Components;

/// <summary>A skin flap: the skin peeler folds <see cref="SkinToPeel"/> away and unfolds <see cref="PeeledSkin"/>; calls back at once.</summary>
public class PeeledSkinComponent : CallbackAtOnceAreaComponent
{
    public Transform? SkinToPeel;
    public Transform? PeeledSkin;
}
