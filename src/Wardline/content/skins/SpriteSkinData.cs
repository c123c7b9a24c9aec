namespace Game.Skins;

/// <summary>A catalogue of sprite skins.</summary>
public sealed class SpriteSkinData
{
    public List<SpriteSkin> Skins = new();
}
