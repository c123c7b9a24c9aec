using Engine.Art;
using Engine.Core;
using Engine.Rendering;
using Game.Utilities;
using Wardline.Settings;
using Wardline.Templates;

namespace Wardline;

public static partial class WardlineGame
{
    /// <summary>Loads art, sounds and content from <paramref name="assetsDirectory"/> and installs the game.</summary>
    public static void Install(GameHost host, string assetsDirectory) =>
        Install(host, ArtLibrary.LoadFolder(Path.Combine(assetsDirectory, "art")), assetsDirectory, false);

    /// <summary>The desktop bootstrap with the assets beside the executable.</summary>
    public static void Bootstrap(GameHost host, ArtLibrary art) => Install(host, art, ContentFiles.DefaultAssetsDirectory);

    /// <summary>The desktop bootstrap: art already loaded (in parallel, by the runner), the monetization simulations set up for a real run.</summary>
    public static void Install(GameHost host, ArtLibrary art, string assetsDirectory)
    {
        ArgumentNullException.ThrowIfNull(host);
        var state = Path.Combine(assetsDirectory, ContentFiles.StateFolder);
        MonetizationSetup.ConfigureDesktop(host, state, Environment.GetEnvironmentVariable);
        AdsSetup.ConfigureDesktop(host, state, Environment.GetEnvironmentVariable);
        Install(host, art, assetsDirectory, MonetizationSetup.StartsWithSplash(Environment.GetEnvironmentVariable));
    }

    public static void Install(GameHost host, ArtLibrary art, string assetsDirectory, bool startWithSplash)
    {
        ArgumentNullException.ThrowIfNull(art);
        var sounds = new SynthLibrary(Path.Combine(assetsDirectory, "audio"));
        sounds.RenderAll();
        Install(host, assetsDirectory, LoadContent(assetsDirectory), new GameSceneOptions
        {
            Sprites = name => art.TryGetSprite(name, out var sprite) ? sprite : MissingArt(host, name),
            Clips = sounds.GetClip,
            Contributors = DefaultContributors,
            StartWithSplash = startWithSplash,
            Ads = startWithSplash ? AdsSetup.LoadConfig(host, Path.Combine(assetsDirectory, ContentFiles.StateFolder)) : null,
        });
    }

    // A missing picture is a content slip, not a reason to stop: the image stays undrawn and the log says which.
    private static Sprite? MissingArt(GameHost host, string name)
    {
        host.Log.Warning("Missing art: " + name);
        return null;
    }
}
