namespace Wardline.Settings;

/// <summary>The content is broken; carries every problem found, not just the first.</summary>
public sealed class ContentValidationException : Exception
{
    public ContentValidationException(IReadOnlyList<ContentProblem> problems)
        : base(ContentValidationResult.Describe(problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<ContentProblem> Problems { get; }
}
