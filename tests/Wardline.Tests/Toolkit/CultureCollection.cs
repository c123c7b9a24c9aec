namespace Wardline.Tests.Toolkit;

/// <summary>Tests that change the process-wide current culture run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CultureCollection
{
    public const string Name = "Current culture";
}
