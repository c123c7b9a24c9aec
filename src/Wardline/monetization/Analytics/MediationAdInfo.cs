/// <summary>The mediation SDK's ad info of a revenue event; <see cref="Revenue"/> is in US dollars.</summary>
public sealed record MediationAdInfo(string NetworkName, string AdUnitIdentifier, double Revenue, string WaterfallTestName);
