/*
 * Turns the command-line arguments into an immutable record that the desktop runner reads. Parse
 * walks the arguments once, replacing the record with a changed copy for each option, and then
 * rejects combinations that contradict each other. Options with a value fetch it through ValueOf,
 * which moves the loop's index on; sizes and frame counts then go through their own parsers. Bad
 * input detected here surfaces as a FormatException.
 */
using System.Globalization;

namespace Engine.Raylib;

/// <summary>The desktop executable's command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>Frames run before a screenshot when <c>--screenshot</c> comes without <c>--frames</c>.</summary>
    public const int DefaultScreenshotFrames = 60;

    /// <summary>
    /// Nothing ties this text to the switch in Parse, so a new option has to be added in both.
    /// </summary>
    public const string Usage =
        """
        Usage: Wardline.Desktop [options]
          --data-dir DIR       where preferences, logs and the window placement are kept
          --size WxH           window size in pixels (default 540x960, or the remembered size)
          --frames N           run N frames, then quit
          --screenshot PATH    after the frames, write a PNG of the game view to PATH, then quit
          --headless           no window: the same loop on the real clock, nothing drawn
          --demo               show the engine's demo scene instead of the game
          --autoplay LEVEL_ID  the autoplay bot plays that level in the window
          --quit-after-level   with --autoplay: quit once the level's result shows
          --validate-content   check the game's catalogues, print every problem, exit 0 or 1
          --help               show this text
        """;

    public string? DataDirectory { get; init; }

    /// <summary>
    /// Null keeps the remembered or default size and lets the runner fit the window to the monitor.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>
    /// Null when --frames is absent, and FrameLimit then decides: --screenshot alone gives 60
    /// frames, while --screenshot with --autoplay gives no limit, so the picture is taken when that
    /// run ends. An explicit count wins in both cases.
    /// </summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public bool Headless { get; init; }

    /// <summary>Run the engine's demo scene (sprites, mask, line, text, UI) instead of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>The level the autoplay bot plays, or null for a person at the mouse.</summary>
    public string? AutoplayLevel { get; init; }

    public bool QuitAfterLevel { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Check the content and exit instead of running.</summary>
    public bool ValidateContent { get; init; }

    /// <summary>Frames to run before quitting, or null to run until the window closes (or the autoplayed level ends).</summary>
    public int? FrameLimit => Frames ?? (ScreenshotPath is null || AutoplayLevel is not null ? null : DefaultScreenshotFrames);

    /// <exception cref="FormatException">An unknown option or a bad value; the message says which.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // Each option overwrites its own property, so when one is repeated the last value wins.
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing carries on after this flag, so a bad option elsewhere on the line
                    // still throws.
                    options = options with { ShowHelp = true };
                    break;
                case "--validate-content":
                    options = options with { ValidateContent = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--demo":
                    options = options with { Demo = true };
                    break;
                case "--autoplay":
                    options = options with { AutoplayLevel = ValueOf(args, ref i) };
                    break;
                case "--quit-after-level":
                    options = options with { QuitAfterLevel = true };
                    break;
                case "--data-dir":
                    // The path is made absolute against the current directory at parse time, so a
                    // later change of directory cannot redirect it.
                    options = options with { DataDirectory = Path.GetFullPath(ValueOf(args, ref i)) };
                    break;
                case "--size":
                    options = options with { Size = ParseSize(ValueOf(args, ref i)) };
                    break;
                case "--frames":
                    options = options with { Frames = ParseFrames(ValueOf(args, ref i)) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Path.GetFullPath(ValueOf(args, ref i)) };
                    break;
                default:
                    throw new FormatException($"Unknown option '{arg}'.");
            }
        }
        // Combinations are checked after the loop so that the order of the options on the command
        // line does not matter.
        if (options.Headless && options.ScreenshotPath is not null)
        {
            throw new FormatException("--screenshot needs a window; it cannot be combined with --headless.");
        }
        if (options.QuitAfterLevel && options.AutoplayLevel is null)
        {
            throw new FormatException("--quit-after-level needs --autoplay LEVEL_ID.");
        }
        if (options.Demo && options.AutoplayLevel is not null)
        {
            throw new FormatException("--autoplay plays the game; it cannot be combined with --demo.");
        }
        return options;
    }

    private static string ValueOf(IReadOnlyList<string> args, ref int i)
    {
        var option = args[i];
        // An argument that starts with two dashes counts as the next option, so "--frames
        // --headless" fails at --frames instead of swallowing the flag. A single dash gets
        // through: "--frames -5" is refused later, by ParseFrames.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            throw new FormatException($"{option} needs a value.");
        }
        // Moving the caller's index onto the value makes the loop's own increment step past it, so
        // the value is not read as an option.
        i++;
        return args[i];
    }

    private static (int, int) ParseSize(string text)
    {
        // "540x960" splits into two parts and passes if both sides are in range; "540x960x2" gives
        // three and is refused. NumberStyles.None accepts digits only, so signs and spaces fail,
        // as do numbers too large for an int.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= WindowPlacement.MinWidth and <= WindowPlacement.MaxSide
            && h is >= WindowPlacement.MinHeight and <= WindowPlacement.MaxSide)
        {
            return (w, h);
        }
        throw new FormatException(
            $"--size '{text}' is not WIDTHxHEIGHT with a width of {WindowPlacement.MinWidth}..{WindowPlacement.MaxSide} and a height of {WindowPlacement.MinHeight}..{WindowPlacement.MaxSide}.");
    }

    private static int ParseFrames(string text)
    {
        // Zero is refused because the runner's loop tests frames < limit before its first frame
        // and would draw nothing.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
        {
            return frames;
        }
        throw new FormatException($"--frames '{text}' is not a positive whole number.");
    }
}
