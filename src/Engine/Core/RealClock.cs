using System.Diagnostics;

namespace Engine.Core;

/// <summary>Wall-clock time since the clock was made.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double ElapsedSeconds => stopwatch.Elapsed.TotalSeconds;
}
