namespace Game.Skins;

/// <summary>A catalogue of sprite skins, first match wins.</summary>
public sealed class SpriteSkinData
{
    public List<SpriteSkin> Skins = new();
}
