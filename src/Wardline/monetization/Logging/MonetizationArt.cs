using Engine.Core;
using Engine.Rendering;

/// <summary>Sprites by art name for the monetization layer's own screens; set when the game is installed.</summary>
public static class MonetizationArt
{
    static MonetizationArt()
    {
        GameHost.HostStarted += _ => Sprites = _ => null;
    }

    public static Func<string, Sprite?> Sprites { get; set; } = _ => null;
}
