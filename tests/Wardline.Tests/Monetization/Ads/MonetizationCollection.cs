namespace Wardline.Tests.Monetization.Ads;

/// <summary>The monetization layer keeps process-wide statics (the manager's instance, the SDKs, the dispatcher's queue); its tests run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MonetizationCollection
{
    public const string Name = "Monetization statics";
}
