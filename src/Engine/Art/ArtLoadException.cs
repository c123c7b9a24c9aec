/*
 * Carries one load problem or several merged into one exception, so that a caller can report all
 * bad files at once.
 */
namespace Engine.Art;

/// <summary>Art that cannot be loaded: a missing or malformed SVG, or a bad manifest entry. Names every file at fault.</summary>
public sealed class ArtLoadException : Exception
{
    public ArtLoadException(string filePath, string problem, Exception? inner = null)
        : base($"{filePath}: {problem}", inner)
    {
        FilePaths = new[] { filePath };
    }

    /// <summary>
    /// JoinMessages runs before the base constructor, so an empty list ends in its
    /// ArgumentException. The first problem becomes the inner exception.
    /// </summary>
    public ArtLoadException(IReadOnlyList<ArtLoadException> problems)
        : base(JoinMessages(problems), problems.Count > 0 ? problems[0] : null)
    {
        var paths = new List<string>();
        foreach (var p in problems)
        {
            // A problem that is itself a merged one adds all its paths, so the list stays flat;
            // repeated paths are kept.
            paths.AddRange(p.FilePaths);
        }
        FilePaths = paths;
    }

    public IReadOnlyList<string> FilePaths { get; }

    private static string JoinMessages(IReadOnlyList<ArtLoadException> problems)
    {
        if (problems.Count == 0)
        {
            throw new ArgumentException("An art load failure needs at least one problem.", nameof(problems));
        }
        return problems.Count == 1
            ? problems[0].Message
            : $"{problems.Count} art files could not be loaded:{Environment.NewLine}" + string.Join(Environment.NewLine, problems.Select(p => "  " + p.Message));
    }
}
