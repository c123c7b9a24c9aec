/// <summary>What the simulated mediation network tells about one ad: the network that served it, its unit and revenue in US dollars.</summary>
public sealed record MediationAdInfo(string NetworkName, string AdUnitIdentifier, double Revenue, MediationWaterfallInfo WaterfallInfo);
