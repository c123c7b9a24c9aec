using BenchmarkDotNet.Running;

namespace Raylib.Benchmarks;

/// <summary>
/// Needs a display (run under <c>xvfb-run -a</c>). <c>-- startup [path]</c> times the Release
/// executable to its first presented frame; <c>-- cpu</c> compares the drawing thread's CPU time
/// per frame (Linux); anything else goes to BenchmarkDotNet (e.g. <c>-- --filter '*SpriteDraw*'</c>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "startup")
        {
            return StartupMeasurement.Run(args.Length > 1 ? args[1] : null);
        }
        if (args.Length > 0 && args[0] == "cpu")
        {
            return CpuTimeComparison.Run();
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
