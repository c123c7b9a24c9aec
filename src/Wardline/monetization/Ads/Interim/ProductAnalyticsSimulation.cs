/// <summary>Interim product analytics: custom dimensions.</summary>
public static class ProductAnalyticsSimulation
{
    public static readonly Dictionary<int, string> Dimensions = new();

    /// <summary>
    /// Assigning through the indexer means a repeated index replaces the earlier value.
    /// </summary>
    public static void SetCustomDimension(int index, string value) => Dimensions[index] = value;
}
