/// <summary>What a rewarded ad of the primary network pays when it has been watched.</summary>
public sealed record Reward(string Type, double Amount);
