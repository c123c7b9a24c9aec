using Engine.Rendering;

namespace Game.Skins;

/// <summary>A skin that is a sprite: a dialogue speaker's portrait.</summary>
public sealed class SpriteSkin : BaseSkin
{
    public Sprite? Skin;
}
