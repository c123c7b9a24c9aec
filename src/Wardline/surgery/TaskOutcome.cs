namespace Wardline.Serializables;

/// <summary>One line of the report: a task's name and whether it was finished.</summary>
public readonly record struct TaskOutcome(string TaskName, bool Done);
