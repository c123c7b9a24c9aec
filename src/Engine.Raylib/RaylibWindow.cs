using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The one desktop window: resizable, vsync, titled "Wardline", with the game view letterboxed in
/// it. Esc is not an exit key here (the game binds it to pause); only the window's close button quits.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Wardline";

    /// <summary>The game view's shape: a portrait phone.</summary>
    public static readonly (int Width, int Height) Aspect = (9, 16);

    private bool closed;

    private RaylibWindow(LetterboxView letterbox) => Letterbox = letterbox;

    /// <summary>The view inside the window as of the last <see cref="Refresh"/>.</summary>
    public LetterboxView Letterbox { get; private set; }

    public bool CloseRequested => WindowShouldClose();

    /// <summary>False while the window is minimised or another window has the focus.</summary>
    public bool HasFocus => IsWindowFocused() && !IsWindowMinimized();

    public bool IsMinimized => IsWindowMinimized();

    /// <summary>A remembered or default window is kept within this share of the monitor's height, leaving room for panels.</summary>
    private const float MonitorHeightShare = 0.9f;

    /// <param name="fitToMonitor">Shrinks a window taller or wider than the monitor (a size asked for explicitly is left alone).</param>
    /// <param name="vsync">Off only for measurements that must not wait for the display.</param>
    public static RaylibWindow Open(WindowPlacement placement, DebugLog log, bool fitToMonitor = true, bool vsync = true)
    {
        ArgumentNullException.ThrowIfNull(placement);
        ArgumentNullException.ThrowIfNull(log);
        // GLFW crashes the process rather than failing cleanly when there is no display to open.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new InvalidOperationException("No display to open the window on: set DISPLAY, run under xvfb-run, or pass --headless.");
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(vsync ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        InitWindow(placement.Width, placement.Height, Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (is a display available? set DISPLAY or run under Xvfb).");
        }
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        if (fitToMonitor)
        {
            FitToMonitor(log);
        }
        if (placement.HasPosition && IsOnSomeMonitor(placement))
        {
            SetWindowPosition(placement.X, placement.Y);
        }
        var window = new RaylibWindow(LetterboxView.Fit(GetScreenWidth(), GetScreenHeight(), Aspect.Width, Aspect.Height));
        log.Message($"Window {GetScreenWidth()}x{GetScreenHeight()}, game view {window.Letterbox.ViewWidth}x{window.Letterbox.ViewHeight}.");
        return window;
    }

    /// <summary>Re-reads the window size; true when the game view changed size.</summary>
    public bool Refresh()
    {
        var width = GetScreenWidth();
        var height = GetScreenHeight();
        if (width <= 0 || height <= 0 || IsWindowMinimized())
        {
            return false;
        }
        if (width == Letterbox.WindowWidth && height == Letterbox.WindowHeight)
        {
            return false;
        }
        var previous = Letterbox;
        Letterbox = LetterboxView.Fit(width, height, Aspect.Width, Aspect.Height);
        return previous.ViewWidth != Letterbox.ViewWidth || previous.ViewHeight != Letterbox.ViewHeight;
    }

    /// <summary>Where the window is now, to remember for the next run.</summary>
    public WindowPlacement CurrentPlacement()
    {
        var position = GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight()).Clamped();
    }

    public void Dispose()
    {
        if (closed)
        {
            return;
        }
        closed = true;
        CloseWindow();
    }

    private static void FitToMonitor(DebugLog log)
    {
        var monitor = GetCurrentMonitor();
        var maxWidth = GetMonitorWidth(monitor);
        var maxHeight = (int)(GetMonitorHeight(monitor) * MonitorHeightShare);
        var width = GetScreenWidth();
        var height = GetScreenHeight();
        if (maxWidth <= 0 || maxHeight <= 0 || (width <= maxWidth && height <= maxHeight))
        {
            return;
        }
        var scale = Math.Min((float)maxWidth / width, (float)maxHeight / height);
        var fitted = new WindowPlacement(0, 0, (int)(width * scale), (int)(height * scale)).Clamped();
        SetWindowSize(fitted.Width, fitted.Height);
        log.Message($"Window {width}x{height} does not fit the monitor; opened at {fitted.Width}x{fitted.Height}.");
    }

    // A placement remembered on a monitor that is gone would open the window out of sight.
    private static bool IsOnSomeMonitor(WindowPlacement placement)
    {
        var titleBarGrip = new Vector2(placement.X + Math.Min(placement.Width, 64), placement.Y + 16);
        for (var i = 0; i < GetMonitorCount(); i++)
        {
            var origin = GetMonitorPosition(i);
            var size = new Vector2(GetMonitorWidth(i), GetMonitorHeight(i));
            if (titleBarGrip.X >= origin.X && titleBarGrip.Y >= origin.Y && titleBarGrip.X < origin.X + size.X && titleBarGrip.Y < origin.Y + size.Y)
            {
                return true;
            }
        }
        return false;
    }
}
