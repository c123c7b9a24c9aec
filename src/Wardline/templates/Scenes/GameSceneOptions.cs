using Engine.Audio;
using Engine.Rendering;
using Wardline.Templates;

namespace Wardline.Templates;

/// <summary>What the game scene is built from besides the content: art, sounds and the other subsystems' pieces.</summary>
public sealed class GameSceneOptions
{
    /// <summary>Sprites by art name ("ui/coin"); tests leave it empty and get undrawn images.</summary>
    public Func<string, Sprite?> Sprites { get; init; } = _ => null;

    /// <summary>Sound clips by audio identifier; tests leave it empty and get silent sources.</summary>
    public Func<string, AudioClip?> Clips { get; init; } = _ => null;

    /// <summary>Open on the privacy and loading splash (the app) instead of the game scene (tests).</summary>
    public bool StartWithSplash { get; init; }

    /// <summary>The ads manager's configuration; with it the splash creates the ads manager. Tests leave it out and every ads call is skipped.</summary>
    public AdsConfig? Ads { get; init; }

    /// <summary>Game seconds the splash's loading bar takes.</summary>
    public float SplashLoadingDuration { get; init; } = 7f;

    public IReadOnlyList<IGameSceneContributor> Contributors { get; init; } = Array.Empty<IGameSceneContributor>();
}
