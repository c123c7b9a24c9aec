namespace Engine.Core;

/// <summary>A clock that only moves when told to: the time source of headless tests.</summary>
public sealed class ManualClock : IClock
{
    public double ElapsedSeconds { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Time only moves forward.");
        }
        ElapsedSeconds += seconds;
    }
}
