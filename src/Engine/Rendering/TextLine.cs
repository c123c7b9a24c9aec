namespace Engine.Rendering;

/// <summary>One laid-out line: a range of the source string and its measured width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
