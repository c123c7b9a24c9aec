using Engine.Rendering;

namespace Game.Skins;

/// <summary>A skin that is a sprite (dialogue speaker portraits).</summary>
public sealed class SpriteSkin : BaseSkin
{
    public Sprite? Skin;
}
