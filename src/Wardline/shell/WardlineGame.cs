using Engine.Core;
using Wardline.Settings;
using Wardline.States;
using Wardline.Templates;

namespace Wardline;

/// <summary>
/// The game's entry point for a host: registers the splash scene (build index 0) and the game scene
/// (build index 1), both built in code, and loads the splash, or the game scene straight away when
/// the options say so (headless tests). Content is loaded and checked first;
/// broken content throws <see cref="ContentValidationException"/> listing every problem.
/// </summary>
public static partial class WardlineGame
{
    public const int SplashSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>The other subsystems' scene pieces, in the order they are added; fresh for every scene built.</summary>
    public static IReadOnlyList<IGameSceneContributor> DefaultContributors => new IGameSceneContributor[]
    {
        new InteractionSceneContributor(),
        new SurgerySceneContributor(),
        new DrawingSceneContributor(),
    };

    public static void Install(GameHost host, string assetsDirectory, GameContent content, GameSceneOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(options);
        MonetizationArt.Sprites = options.Sprites;
        host.Scenes.Register(SplashSceneIndex, "Splash", _ =>
        {
            new SplashSceneBuilder(options.Sprites, options.Ads).Build(GameSceneIndex, options.SplashLoadingDuration);
            // From the second launch on, an app-open ad that loads while the splash is up shows at once.
            new GameObject("App Open Adapter").AddComponent<AppOpenAdapter>();
        });
        host.Scenes.Register(GameSceneIndex, "Game", h => new GameSceneBuilder(h, content, options).Build(assetsDirectory));
        host.Scenes.LoadScene(options.StartWithSplash ? SplashSceneIndex : GameSceneIndex);
    }

    /// <summary>Loads the catalogues and checks them; throws with every problem found.</summary>
    public static GameContent LoadContent(string assetsDirectory)
    {
        var problems = new List<ContentProblem>();
        var catalogues = Path.Combine(assetsDirectory, ContentFiles.CataloguesFolder);
        var content = ContentLoader.LoadCatalogues(catalogues, problems);
        var skins = ContentLoader.LoadSkinIds(catalogues, problems);
        var initial = ContentLoader.ReadFile<PlayerState>(Path.Combine(assetsDirectory, ContentFiles.StateFolder), ContentFiles.InitialPlayerState, problems);
        ContentValidator.Validate(content, initial, skins, problems).ThrowIfInvalid();
        return content;
    }
}
