namespace Wardline.Tests.Monetization;

/// <summary>
/// The monetization layer keeps process-wide statics (the dispatcher's queue, the consent flags, the
/// placement) that every new host resets, so its tests run alone, after the parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MonetizationCollection
{
    public const string Name = "Monetization statics";
}
