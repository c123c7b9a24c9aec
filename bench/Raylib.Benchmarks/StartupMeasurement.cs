/*
 * Times a cold process launch from outside and from the program's own report. Run starts the
 * executable repeatedly, one after another, collecting the milliseconds it prints for its first
 * frame and the wall time until it exits, then prints a summary of each through Report. It returns
 * 0 on success, or 1 as soon as the executable is missing or a run fails, without printing a
 * summary.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Raylib.Benchmarks;

/// <summary>
/// Starts the Release desktop executable several times for one frame each and reads the time it
/// reports from process start to its first presented frame.
/// </summary>
public static partial class StartupMeasurement
{
    private const int Runs = 10;

    public static int Run(string? executable)
    {
        executable ??= DefaultExecutable();
        if (!File.Exists(executable))
        {
            Console.Error.WriteLine($"{executable} not found: build it first (dotnet build src/Wardline.Desktop -c Release).");
            return 1;
        }
        // All runs share this directory, so the first finds it empty and later ones find whatever
        // earlier runs left there.
        var dataDirectory = Directory.CreateTempSubdirectory("wardline-startup-").FullName;
        var firstFrame = new List<double>();
        var untilExit = new List<double>();
        try
        {
            for (var run = 0; run < Runs; run++)
            {
                var start = new ProcessStartInfo(executable)
                {
                    UseShellExecute = false,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                };
                foreach (var argument in new[] { "--frames", "1", "--data-dir", dataDirectory })
                {
                    start.ArgumentList.Add(argument);
                }
                // Started before the process is created, so the cost of launching it is included.
                var clock = Stopwatch.StartNew();
                using var process = Process.Start(start)!;
                // Both pipes must be drained at once. If stderr were left unread, the child could
                // block on a full pipe while this thread waits for stdout to end.
                var errors = process.StandardError.ReadToEndAsync();
                var output = process.StandardOutput.ReadToEnd();
                process.WaitForExit();
                untilExit.Add(clock.Elapsed.TotalMilliseconds);
                _ = errors.Result;
                var match = FirstFrameLine().Match(output);
                // A single bad run ends the whole measurement; the finally block still deletes the
                // directory.
                if (process.ExitCode != 0 || !match.Success)
                {
                    Console.Error.WriteLine($"Run {run + 1} failed (exit {process.ExitCode}):{Environment.NewLine}{output}");
                    return 1;
                }
                firstFrame.Add(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        Report("to first presented frame", firstFrame);
        Report("to exit after one frame", untilExit);
        return 0;
    }

    private static void Report(string what, List<double> samples)
    {
        // Sorting in place puts the minimum first and the maximum last. For ten samples the median
        // is index 5, the upper of the two middle values. The list must not be empty.
        samples.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Start-up {what}: median {samples[samples.Count / 2]:F0} ms, min {samples[0]:F0} ms, max {samples[^1]:F0} ms over {samples.Count} runs"));
    }

    private static string DefaultExecutable()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the binary's folder until one holds the solution file. Past the drive's root
        // the parent is null, and the current directory is used instead.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Wardline.sln")))
        {
            directory = directory.Parent;
        }
        var root = directory?.FullName ?? Directory.GetCurrentDirectory();
        return Path.Combine(root, "src", "Wardline.Desktop", "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "Wardline.Desktop.exe" : "Wardline.Desktop");
    }

    /// <summary>
    /// Group 1 holds whole milliseconds only, and the wording must match the line the executable
    /// prints.
    /// </summary>
    [GeneratedRegex(@"First frame presented (\d+) ms after start")]
    private static partial Regex FirstFrameLine();
}
