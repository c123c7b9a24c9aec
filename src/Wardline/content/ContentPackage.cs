using Wardline.States;

namespace Wardline.Settings;

/// <summary>
/// Everything the game reads from the assets directory at start: the catalogues, the initial player
/// state document and the skin-identifier list, with every problem met while reading them.
/// </summary>
public sealed class ContentPackage
{
    private ContentPackage(GameContent content, string initialPlayerStateJson, PlayerState? initialPlayerState, SkinIdCatalogue skinIds, IReadOnlyList<ContentProblem> loadProblems)
    {
        Content = content;
        InitialPlayerStateJSON = initialPlayerStateJson;
        InitialPlayerState = initialPlayerState;
        SkinIds = skinIds;
        LoadProblems = loadProblems;
    }

    public GameContent Content { get; }

    /// <summary>The text of the initial player state, handed to the player state store.</summary>
    public string InitialPlayerStateJSON { get; }

    /// <summary>The initial player state as parsed, or null when it is unreadable.</summary>
    public PlayerState? InitialPlayerState { get; }

    /// <summary>The skins the content is written against, from the skin-identifier list.</summary>
    public SkinIdCatalogue SkinIds { get; }

    public IReadOnlyList<ContentProblem> LoadProblems { get; }

    public static ContentPackage Load(string assetsDirectory)
    {
        ArgumentNullException.ThrowIfNull(assetsDirectory);
        var problems = new List<ContentProblem>();
        var catalogues = Path.Combine(assetsDirectory, ContentFiles.CataloguesFolder);
        var content = ContentLoader.LoadCatalogues(catalogues, problems);
        var skinIds = ContentLoader.LoadSkinIds(catalogues, problems);

        var statePath = Path.Combine(assetsDirectory, ContentFiles.StateFolder, ContentFiles.InitialPlayerState);
        var stateText = string.Empty;
        PlayerState? state = null;
        try
        {
            stateText = File.ReadAllText(statePath);
            if (!PlayerStateJson.TryParse(stateText, PlayerStateJson.CreateSettings(), out state, out var error))
            {
                problems.Add(new ContentProblem(ContentFiles.InitialPlayerState, "(file)", $"is not a player-state document: {error}"));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add(new ContentProblem(ContentFiles.InitialPlayerState, "(file)", $"cannot be read: {e.Message}"));
        }
        return new ContentPackage(content, stateText, state, skinIds, problems);
    }

    /// <summary>
    /// Checks the content. Skins are checked against <paramref name="registeredSkins"/> when the template
    /// builders have run, otherwise against the skin-identifier list.
    /// </summary>
    /// <param name="drawers">The drawing paths of the target templates, by skin identifier, once they are built.</param>
    public ContentValidationResult Validate(SkinIdCatalogue? registeredSkins = null, IEnumerable<KeyValuePair<string, DrawerSetting>>? drawers = null) =>
        ContentValidator.Validate(Content, InitialPlayerState, registeredSkins ?? SkinIds, LoadProblems, drawers);
}
