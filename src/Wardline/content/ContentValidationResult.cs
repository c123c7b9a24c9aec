/*
 * Wraps a problem list by reference, with an empty list as the only meaning of valid; one Describe
 * text serves both ToString and the message of the exception that ThrowIfInvalid raises with the
 * same list.
 */
using System.Text;

namespace Wardline.Settings;

/// <summary>The outcome of loading or checking content: every problem found, in the order found.</summary>
public sealed class ContentValidationResult
{
    public ContentValidationResult(IReadOnlyList<ContentProblem> problems)
    {
        Problems = problems;
    }

    public IReadOnlyList<ContentProblem> Problems { get; }

    public bool IsValid => Problems.Count == 0;

    public void ThrowIfInvalid()
    {
        if (!IsValid)
        {
            throw new ContentValidationException(Problems);
        }
    }

    public override string ToString() => Describe(Problems);

    /// <summary>
    /// Static so that ContentValidationException can build its base message from the bare list,
    /// before it has set its own property.
    /// </summary>
    internal static string Describe(IReadOnlyList<ContentProblem> problems)
    {
        if (problems.Count == 0)
        {
            return "Content is valid.";
        }
        var text = new StringBuilder();
        text.Append("Content has ").Append(problems.Count).Append(problems.Count == 1 ? " problem:" : " problems:");
        foreach (var problem in problems)
        {
            text.AppendLine().Append("  ").Append(problem);
        }
        return text.ToString();
    }
}
