namespace Wardline.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates run alone: under a loaded, parallel run the
/// runtime's own first-use work on a shared thread can land inside a measured window.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Frame allocation";
}
