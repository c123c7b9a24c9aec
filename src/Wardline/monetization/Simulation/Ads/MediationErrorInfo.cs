/// <summary>Why a load of the simulated mediation network failed.</summary>
public sealed record MediationErrorInfo(int Code, string Message);
