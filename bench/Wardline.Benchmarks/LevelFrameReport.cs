/*
 * Has the bot play levels from start to report and prints one row of frame times and allocations
 * for each. Run plays each level unmeasured first and then measured; both go through Play, which
 * builds a new game, starts the level and alternates bot input with a timed step. The timings
 * cover all frames, but the allocation figures cover steady ones alone.
 */
using System.Diagnostics;
using System.Globalization;

namespace Wardline.Benchmarks;

/// <summary>
/// Plays every shipped level that the bot can finish and reports, per level, the game update time per
/// frame (mean and 99th percentile) and the managed bytes allocated per frame once play is steady (from
/// the first task's landing to the report; the first frames build pools and caches).
/// </summary>
internal static class LevelFrameReport
{
    private const int WarmupPlays = 1;
    private const float TimeLimitFactor = 2f;

    public static void Run(int levelCount)
    {
        Console.WriteLine("level     frames   mean ms    p99 ms   max ms   bytes/frame (steady)   allocating frames   won");
        for (var index = 0; index < levelCount; index++)
        {
            for (var warmup = 0; warmup < WarmupPlays; warmup++)
            {
                Play(index, measure: false);
            }
            Play(index, measure: true);
        }
    }

    private static void Play(int index, bool measure)
    {
        using var game = new BotPlaythrough();
        var level = game.Levels[index];
        game.Start(level);
        var times = new List<double>(20000);
        long steadyBytes = 0;
        var steadyFrames = 0;
        var allocatingFrames = 0;
        // Caps a play that never reaches the report at twice the level's time: 120 seconds allows
        // about 14,400 frames.
        var frames = (int)(level.SurgeryTime * TimeLimitFactor / BotPlaythrough.Frame);
        var flow = Wardline.Managers.DependencyManager.Instance!.GameFlowController!;
        var stopwatch = new Stopwatch();
        for (var frame = 0; frame < frames && !game.ReportShown; frame++)
        {
            // Read before the step, so the frame in which the first container appears still counts
            // as warm-up.
            var steady = flow.ContainerComponents.Count > 0;
            game.DriveBot();
            // The two counter readings enclose the step alone, leaving out the bot before it and
            // the list's growth after it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stopwatch.Restart();
            game.Step();
            stopwatch.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(stopwatch.Elapsed.TotalMilliseconds);
            if (steady)
            {
                steadyBytes += allocated;
                steadyFrames++;
                if (allocated > 0)
                {
                    allocatingFrames++;
                }
            }
        }
        if (!measure)
        {
            return;
        }
        times.Sort();
        var mean = times.Average();
        // Takes the value at the 99% rank of the sorted times: for 250 frames, ceil(247.5) - 1 =
        // 247, the 248th smallest.
        var p99 = times[(int)Math.Min(times.Count - 1, Math.Ceiling(times.Count * 0.99) - 1)];
        var won = Wardline.Managers.DependencyManager.Instance!.PlayerStateManager!.PlayerState!.LevelStates[index].Completed;
        // A play with no steady frames prints 0 bytes instead of dividing zero by zero.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-9} {1,6} {2,9:F4} {3,9:F4} {4,8:F3} {5,14:F1} {6,13}/{7,-6} {8,5}",
            level.SettingID, times.Count, mean, p99, times[^1], steadyFrames == 0 ? 0 : (double)steadyBytes / steadyFrames, allocatingFrames, steadyFrames, won));
    }
}
