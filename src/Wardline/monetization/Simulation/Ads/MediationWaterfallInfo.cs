/// <summary>The mediation waterfall that served an ad; only its test name is reported.</summary>
public sealed record MediationWaterfallInfo(string Name, string TestName);
