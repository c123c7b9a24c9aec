namespace Wardline.Settings;

/// <summary>One thing wrong with the content: the file it is in, the record it concerns, and what is wrong.</summary>
public sealed record ContentProblem(string File, string Identifier, string Message)
{
    public override string ToString() => $"{File}: {Identifier}: {Message}";
}
