namespace Engine.Tweening;

/// <summary>One entry on a sequence's timeline: a nested tween or a callback, at a start time.</summary>
internal readonly record struct SequenceItem(float Start, float Span, Tween? Tween, Action? Callback)
{
    public SequenceItem MovedBy(float seconds) => this with { Start = Start + seconds };
}
