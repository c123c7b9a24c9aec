/*
 * Compares the engine's sprite frame with the plain raylib loop outside BenchmarkDotNet, using the
 * thread's CPU clock next to wall time. Run sets up the shared benchmark object, warms both loops,
 * times each through Measure, and then makes a separate pass that counts allocations in the build
 * and draw halves. Everything runs on the calling thread, because both the CPU clock and the
 * allocation counter cover that thread alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Raylib.Benchmarks;

/// <summary>
/// The same two frames as <see cref="SpriteDrawBenchmarks"/>, measured by the CPU time of the
/// drawing thread alone. Under software OpenGL the rasteriser's worker threads do the pixel work
/// for both loops alike; the drawing thread's own time is what the engine adds. Also reports the
/// managed bytes allocated per frame by each half of the engine frame.
/// </summary>
public static partial class CpuTimeComparison
{
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 600;
    /// <summary>
    /// The id Linux gives to the calling thread's CPU time clock; other systems may number their
    /// clocks differently.
    /// </summary>
    private const int ThreadCpuClock = 3;

    public static int Run()
    {
        var bench = new SpriteDrawBenchmarks();
        bench.Setup();
        try
        {
            // Alternates the two loops so that both are compiled and warm before either is timed.
            for (var i = 0; i < WarmupFrames; i++)
            {
                bench.PlainRaylibFrame();
                bench.EngineFrame();
            }
            var plain = Measure(bench.PlainRaylibFrame);
            var engine = Measure(bench.EngineFrame);

            long buildBytes = 0, drawBytes = 0;
            for (var i = 0; i < MeasuredFrames; i++)
            {
                // Three readings of one running counter split the frame: the first difference is
                // the build, the second the draw. This pass is kept apart from the timed ones, so
                // reading the counter does not add to their times.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var frame = bench.BuildEngineFrame();
                var built = GC.GetAllocatedBytesForCurrentThread();
                bench.DrawEngineFrame(frame);
                var drawn = GC.GetAllocatedBytesForCurrentThread();
                buildBytes += built - before;
                drawBytes += drawn - built;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{SpriteDrawBenchmarks.SpriteCount} sprites, {MeasuredFrames} frames each"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  plain raylib loop: {plain.CpuMs:F3} ms CPU/frame (drawing thread), {plain.WallMs:F3} ms wall/frame"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  engine:            {engine.CpuMs:F3} ms CPU/frame (drawing thread), {engine.WallMs:F3} ms wall/frame"));
            // Above 1 the engine costs more: 3 ms against 2 ms prints 1.50x.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  ratio engine/plain: {engine.CpuMs / plain.CpuMs:F2}x CPU, {engine.WallMs / plain.WallMs:F2}x wall"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  engine managed allocation per frame: {(double)buildBytes / MeasuredFrames:F1} B building the draw list, {(double)drawBytes / MeasuredFrames:F1} B drawing it"));
        }
        finally
        {
            // Releases the window and graphics resources even when a measurement throws.
            bench.Cleanup();
        }
        return 0;
    }

    private static (double CpuMs, double WallMs) Measure(Action frame)
    {
        // The CPU clock is read just outside the wall clock's start. Seconds become milliseconds
        // per frame: 1.2 s of CPU over 600 frames is 2 ms.
        var cpuStart = ThreadCpuSeconds();
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            frame();
        }
        var cpu = ThreadCpuSeconds() - cpuStart;
        return (cpu * 1000 / MeasuredFrames, wall.Elapsed.TotalMilliseconds / MeasuredFrames);
    }

    private static double ThreadCpuSeconds()
    {
        // A non-zero result means the call failed and the time must not be used.
        if (ClockGetTime(ThreadCpuClock, out var time) != 0)
        {
            throw new InvalidOperationException("The thread's CPU clock cannot be read on this system.");
        }
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>
    /// Must match the native structure field for field: two 64-bit integers in this order, as on
    /// 64-bit Linux.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
