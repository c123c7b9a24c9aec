using Game.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;
using Wardline.Scriptables;

namespace Wardline.Settings;

/// <summary>
/// Reads the catalogue files into their records. A file that is missing or malformed does not stop the
/// load: each problem is collected with its file and JSON path, and the rest is read, so one run reports
/// everything that is wrong.
/// </summary>
public static class ContentLoader
{
    public static GameContent LoadCatalogues(string cataloguesDirectory, ICollection<ContentProblem> problems)
    {
        ArgumentNullException.ThrowIfNull(cataloguesDirectory);
        ArgumentNullException.ThrowIfNull(problems);
        return new GameContent
        {
            Levels = ReadFile<LevelSettingsData>(cataloguesDirectory, ContentFiles.Levels, problems),
            Tasks = ReadFile<TaskSettingsData>(cataloguesDirectory, ContentFiles.Tasks, problems),
            Containers = ReadFile<ContainerItemSettingsData>(cataloguesDirectory, ContentFiles.Containers, problems),
            Dialogues = ReadFile<DialogueSettingsData>(cataloguesDirectory, ContentFiles.Dialogues, problems),
            Audio = ReadFile<AudioSettingsData>(cataloguesDirectory, ContentFiles.Audio, problems),
        };
    }

    /// <summary>Reads the skin identifiers the content is written against, with their families.</summary>
    public static SkinIdCatalogue LoadSkinIds(string cataloguesDirectory, ICollection<ContentProblem> problems)
    {
        var file = ReadFile<SkinIdsData>(cataloguesDirectory, ContentFiles.SkinIds, problems);
        var catalogue = new SkinIdCatalogue();
        foreach (var entry in file.Skins)
        {
            if (entry is null || string.IsNullOrEmpty(entry.SkinID))
            {
                problems.Add(new ContentProblem(ContentFiles.SkinIds, "Skins", "An entry has no SkinID."));
                continue;
            }
            catalogue.Add(entry.Family, entry.SkinID);
        }
        return catalogue;
    }

    public static T ReadFile<T>(string directory, string fileName, ICollection<ContentProblem> problems) where T : class, new()
    {
        var path = Path.Combine(directory, fileName);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add(new ContentProblem(fileName, "(file)", $"cannot be read: {e.Message}"));
            return new T();
        }
        return Parse<T>(text, fileName, problems);
    }

    public static T Parse<T>(string text, string fileName, ICollection<ContentProblem> problems) where T : class, new()
    {
        var failed = false;
        var reportedPaths = new HashSet<string>(StringComparer.Ordinal);
        var settings = CreateSettings();
        settings.Error += (_, args) =>
        {
            // The serializer raises a failure again for every enclosing object, and a cut-off file fails
            // once per open level at the same place: one problem per place is the useful report.
            if (reportedPaths.Add(PathOf(args.ErrorContext)))
            {
                problems.Add(new ContentProblem(fileName, PathOf(args.ErrorContext), args.ErrorContext.Error.Message));
            }
            failed = true;
            args.ErrorContext.Handled = true;
        };
        T? result = null;
        try
        {
            result = JsonConvert.DeserializeObject<T>(text, settings);
        }
        catch (JsonException e)
        {
            problems.Add(new ContentProblem(fileName, "(file)", e.Message));
            failed = true;
        }
        if (result is null && !failed)
        {
            problems.Add(new ContentProblem(fileName, "(file)", "holds no catalogue."));
        }
        return result ?? new T();
    }

    private static JsonSerializerSettings CreateSettings() => new()
    {
        // A misspelt member would otherwise vanish silently and leave a field at its default.
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new Vector3JsonConverter(), new StringEnumConverter(new CamelCaseNamingStrategy()) },
    };

    private static string PathOf(ErrorContext context) =>
        string.IsNullOrEmpty(context.Path) ? "(file)" : context.Path;
}
