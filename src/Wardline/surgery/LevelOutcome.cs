namespace Wardline.Serializables;

/// <summary>The outcome of a level as the report shows it.</summary>
public readonly record struct LevelOutcome(bool Passed, string SurgeryName, string PatientName);
