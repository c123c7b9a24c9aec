using Engine.Platform;
using Engine.Raylib;
using Wardline;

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
        options = options with { DataDirectory = DataDirectory.Resolve(args) };
        GameBootstrap bootstrap = options.Demo ? DemoScene.Build : WardlineGame.Install;
        var player = options.AutoplayLevel is { } level ? new AutoplayPlayer(level, options.QuitAfterLevel) : null;
        return DesktopRunner.Run(options, bootstrap, Path.Combine(AppContext.BaseDirectory, "assets"), player);
    }
}
