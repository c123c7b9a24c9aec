using Engine.Core;
using Engine.Rendering;

namespace Game.Components;

/// <summary>Switches the sprite on its object between visible only inside sprite masks and ignoring masks.</summary>
public sealed class MaskableSprite : Behaviour, IMaskable
{
    private SpriteRenderer? mSpriteRenderer;

    private SpriteRenderer? SpriteRenderer => mSpriteRenderer ??= GetComponent<SpriteRenderer>();

    public void EnableMask()
    {
        if (SpriteRenderer is { } renderer)
        {
            renderer.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        }
    }

    public void DisableMask()
    {
        if (SpriteRenderer is { } renderer)
        {
            renderer.MaskInteraction = SpriteMaskInteraction.None;
        }
    }
}
