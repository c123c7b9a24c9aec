/// <summary>One load request of the simulated primary network, with its extras (for example "npa").</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
}
