/*
 * Turns the command line into one run of the window and an exit code. Main parses the options,
 * answers a help request, checks the content, and only then picks a bootstrap and an optional
 * autoplay player for DesktopRunner. Bad arguments return 2 and broken content 1; otherwise the
 * runner's result is returned.
 */
using Engine.Platform;
using Engine.Raylib;
using Wardline;
using Wardline.Settings;

namespace Wardline.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        if (!options.Demo && !ContentIsSound(assets, options.ValidateContent))
        {
            return 1;
        }
        if (options.ValidateContent)
        {
            return 0;
        }
        // Resolved this late, so runs that only show help or validate content end before a data
        // directory is looked up.
        options = options with { DataDirectory = DataDirectory.Resolve(args) };
        GameBootstrap bootstrap = options.Demo ? DemoScene.Build : WardlineGame.Install;
        var player = options.AutoplayLevel is { } level ? new AutoplayPlayer(level, options.QuitAfterLevel) : null;
        return DesktopRunner.Run(options, bootstrap, assets, player);
    }

    // Broken catalogues stop the game before a window opens, with every problem listed once.
    private static bool ContentIsSound(string assets, bool report)
    {
        try
        {
            // Loading doubles as the check: the content serves only for the counts below and is
            // then dropped. Exceptions other than ContentValidationException pass through to the
            // caller.
            var content = WardlineGame.LoadContent(assets);
            if (report)
            {
                Console.WriteLine($"Content is sound: {content.Levels.LevelSettings.Count} levels, {content.Tasks.TaskSettings.Count} tasks.");
            }
            return true;
        }
        catch (ContentValidationException e)
        {
            Console.Error.WriteLine("The game cannot start: its content is broken.");
            Console.Error.WriteLine(e.Message);
            return false;
        }
    }
}
