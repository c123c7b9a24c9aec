/*
 * Runs a game on the desktop and returns the process exit code: 0 after a normal end, 1 when a
 * handled startup failure or a failed screenshot write occurs. Run starts loading the art in the
 * background and picks the windowed or the headless loop. Both build a host, then call
 * TryBootstrap, which waits for the art, builds the game and starts the optional player. The
 * windowed loop refreshes the window, runs a host frame and updates the audio on each pass; the
 * headless one paces itself by sleeping. Both shut the host down after their loop.
 */
using System.Diagnostics;
using Engine.Art;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop main loop: opens the window, installs the raylib drawing, font, input and audio
/// into a real-clock host, hands the host to the game's bootstrap and runs frames until the
/// window closes, the game quits or the frame limit is reached. The art is rasterised on worker
/// threads while the window opens.
/// </summary>
public static class DesktopRunner
{
    /// <summary>Frames this much shorter than the display's refresh mean vsync is not pacing the loop, so a frame cap takes over.</summary>
    private const double UnpacedFraction = 0.75;

    /// <summary>
    /// How many frames are timed before vsync is judged, about half a second on a 60 Hz display.
    /// </summary>
    private const int PacingProbeFrames = 30;

    /// <summary>The art folder under the assets directory.</summary>
    public const string ArtFolderName = "art";

    /// <param name="options">The command line; its data directory must already be resolved.</param>
    /// <param name="assetsDirectory">The game's data, with the SVG art in its <c>art</c> folder.</param>
    /// <param name="player">Plays instead of the mouse (the autoplay bot), or null.</param>
    public static int Run(DesktopOptions options, GameBootstrap bootstrap, string assetsDirectory, IDesktopPlayer? player = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(bootstrap);
        ArgumentNullException.ThrowIfNull(assetsDirectory);
        // Without a data directory there is no raster cache, and the log goes to the console only.
        var rasterCache = options.DataDirectory is { } cacheRoot ? new RasterCache(Path.Combine(cacheRoot, "cache", ArtFolderName)) : null;
        // Loading begins before the window opens so that the two overlap. A failure stays inside
        // the task until TryBootstrap waits on it.
        var art = Task.Run(() => ArtLibrary.LoadFolder(Path.Combine(assetsDirectory, ArtFolderName), rasterCache));
        var logSinks = new List<ILogSink> { new ConsoleLogSink() };
        if (options.DataDirectory is { } dataDirectory)
        {
            logSinks.Add(new FileLogSink(dataDirectory));
        }
        return options.Headless
            ? RunHeadless(options, bootstrap, art, assetsDirectory, player, logSinks)
            : RunWindowed(options, bootstrap, art, assetsDirectory, player, logSinks);
    }

    private static int RunWindowed(DesktopOptions options, GameBootstrap bootstrap, Task<ArtLibrary> art, string assetsDirectory, IDesktopPlayer? player, IReadOnlyList<ILogSink> logSinks)
    {
        // The host needs its input source at construction, before a window exists, so the window
        // is attached to it further down.
        var input = new RaylibInputSource();
        using var host = new GameHost(new HostOptions
        {
            Clock = new RealClock(),
            InputSource = player?.Input ?? input,
            DataDirectory = options.DataDirectory,
            LogSinks = logSinks,
        });
        var log = host.Log;
        host.Services.UseDesktop(log);
        var placements = new WindowPlacementStore(options.DataDirectory, log);
        var placement = placements.Load();
        // A size from the command line replaces only the width and height; the rest of the loaded
        // placement stays.
        if (options.Size is { } size)
        {
            placement = placement with { Width = size.Width, Height = size.Height };
        }

        // Declared outside the try because a using declaration inside it would dispose the window
        // as soon as that block ended.
        RaylibWindow opened;
        try
        {
            opened = RaylibWindow.Open(placement, log, fitToMonitor: options.Size is null);
        }
        catch (InvalidOperationException e)
        {
            log.Error(e.Message);
            return 1;
        }
        // Using declarations are disposed in reverse order, so the audio, backend and font go
        // before the window they were made under, and the host goes last.
        using var window = opened;
        input.Window = window;
        using var font = RaylibFont.Load(FontLocator.Locate(), log);
        using var backend = new RaylibRenderBackend(window, font, log);
        using var audio = new RaylibAudioBackend();
        host.Audio.UseBackend(audio);
        host.Graphics.FontMetrics = font;
        host.Renderer = new BackendFrameRenderer(backend);
        // The screen gets its real size before the bootstrap, so the game is built against the
        // view it will be shown in.
        host.Screen.Resize(window.Letterbox.ViewWidth, window.Letterbox.ViewHeight);

        if (!TryBootstrap(host, bootstrap, art, assetsDirectory, player))
        {
            return 1;
        }

        var hadFocus = window.HasFocus;
        var frames = 0;
        var pacing = new Stopwatch();
        var limit = options.FrameLimit;
        while (!window.CloseRequested && !host.QuitRequested && (limit is null || frames < limit))
        {
            // A changed window is passed on before the frame runs, so that frame already uses the
            // new view size.
            if (window.Refresh())
            {
                host.Screen.Resize(window.Letterbox.ViewWidth, window.Letterbox.ViewHeight);
            }
            var hasFocus = window.HasFocus;
            // The host is told only when the focus changes, not on every frame.
            if (hasFocus != hadFocus)
            {
                hadFocus = hasFocus;
                host.NotifyFocus(hasFocus);
            }
            host.RunFrame();
            audio.Update();
            frames++;

            if (frames == 1)
            {
                log.Message($"First frame presented {MillisecondsSinceProcessStart():F0} ms after start.");
                // The first frame uploads and compiles; pacing is judged on the frames after it.
                pacing.Start();
            }
            else if (frames == PacingProbeFrames + 1)
            {
                // The stopwatch started after frame 1 and is read after frame 31, so it spans 30
                // frames. At 60 Hz a frame should take 16.7 ms and the threshold is 12.5 ms: an
                // average of 5 ms turns the cap on, 16 ms does not. A display that reports no
                // refresh rate is treated as 60 Hz.
                var refresh = GetMonitorRefreshRate(GetCurrentMonitor());
                var rate = refresh > 0 ? refresh : 60;
                if (pacing.Elapsed.TotalSeconds / PacingProbeFrames < UnpacedFraction / rate)
                {
                    SetTargetFPS(rate);
                    log.Message($"Vsync is not pacing the frames; capped at {rate} per second.");
                }
            }
            if (window.IsMinimized)
            {
                // Nothing is shown; keep the game ticking without spinning a core.
                WaitTime(1.0 / 30);
            }
        }

        var exitCode = 0;
        if (options.ScreenshotPath is { } screenshot)
        {
            try
            {
                // The picture is taken after the loop, while the backend and window are still
                // alive. A failed write changes the exit code, but the placement is still saved
                // and the host still shut down.
                backend.SaveScreenshot(screenshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"The screenshot could not be written to {screenshot}: {e.Message}");
                exitCode = 1;
            }
        }
        placements.Save(window.CurrentPlacement());
        host.Shutdown();
        return exitCode;
    }

    private static int RunHeadless(DesktopOptions options, GameBootstrap bootstrap, Task<ArtLibrary> art, string assetsDirectory, IDesktopPlayer? player, IReadOnlyList<ILogSink> logSinks)
    {
        using var host = new GameHost(new HostOptions
        {
            Clock = new RealClock(),
            InputSource = player?.Input,
            DataDirectory = options.DataDirectory,
            LogSinks = logSinks,
        });
        host.Services.UseDesktop(host.Log);
        // Takes the place of the window's renderer, so the game's frames run without a graphics
        // device.
        host.Renderer = new RecordingRenderer();
        if (!TryBootstrap(host, bootstrap, art, assetsDirectory, player))
        {
            return 1;
        }
        ConsoleCancelEventHandler quit = (_, e) =>
        {
            // Cancelling the default action keeps Ctrl+C from killing the process; the loop sees
            // the quit request at its next test and the host shuts down in order.
            e.Cancel = true;
            host.RequestQuit();
        };
        Console.CancelKeyPress += quit;
        try
        {
            var frameSeconds = 1.0 / 60;
            var clock = Stopwatch.StartNew();
            var frames = 0;
            var limit = options.FrameLimit;
            while (!host.QuitRequested && (limit is null || frames < limit))
            {
                host.RunFrame();
                frames++;
                // Each frame is held to a schedule counted from the start, so sleep errors do not
                // add up. Frame 90 is due at 1.5 s: at 1.49 s the loop sleeps 10 ms, and at 1.6 s
                // it runs on without sleeping until it has caught up.
                var ahead = frames * frameSeconds - clock.Elapsed.TotalSeconds;
                if (ahead > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(ahead));
                }
            }
            host.Log.Message($"Headless run ended after {frames} frames.");
        }
        finally
        {
            // CancelKeyPress is a static event, so a handler left on it would keep the disposed
            // host reachable.
            Console.CancelKeyPress -= quit;
        }
        host.Shutdown();
        return 0;
    }

    private static bool TryBootstrap(GameHost host, GameBootstrap bootstrap, Task<ArtLibrary> art, string assetsDirectory, IDesktopPlayer? player)
    {
        ArtLibrary library;
        try
        {
            // Blocks until the art is ready. GetResult rethrows the task's own exception, where
            // Result would wrap it in an AggregateException that the catch below would miss.
            library = art.GetAwaiter().GetResult();
        }
        catch (ArtLoadException e)
        {
            host.Log.Error("The game cannot start: " + e.Message);
            return false;
        }
        bootstrap(host, library, assetsDirectory);
        // The player starts last because it expects a host with the game already built on it.
        player?.Start(host);
        return true;
    }

    /// <summary>
    /// Counts from the operating system's start time for the process, so runtime startup before
    /// Main is included.
    /// </summary>
    private static double MillisecondsSinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
