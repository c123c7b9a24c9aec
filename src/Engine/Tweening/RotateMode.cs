namespace Engine.Tweening;

/// <summary>How a rotation tween chooses its way round.</summary>
public enum RotateMode
{
    /// <summary>Every axis turns the short way: its change is wrapped into −180…180 degrees.</summary>
    Fast,

    /// <summary>Every axis turns by exactly end − start degrees, full turns included.</summary>
    FastBeyond360,
}
