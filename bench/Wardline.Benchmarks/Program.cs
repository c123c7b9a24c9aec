using BenchmarkDotNet.Running;

namespace Wardline.Benchmarks;

/// <summary>
/// "frames [N]" plays the first N levels (3 by default) and prints per-frame update times and steady
/// allocations; anything else goes to BenchmarkDotNet (e.g. "--filter *LevelPlaythrough*").
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "frames")
        {
            LevelFrameReport.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 3);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
