/// <summary>What the primary network's revenue report knows about the ad that earned it.</summary>
public sealed record AdImpressionData(string AdUnit, AdFormat Format);
