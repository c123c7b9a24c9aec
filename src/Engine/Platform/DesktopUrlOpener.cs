using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Opens addresses with the desktop's handler (<c>xdg-open</c>, <c>open</c> on macOS, <c>explorer</c>
/// on Windows), started directly without a shell and with the address as its single argument, so no
/// address can be read as a command or an option.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly DebugLog log;
    private readonly Func<ProcessStartInfo, bool> launch;

    public DesktopUrlOpener(DebugLog log)
        : this(log, StartProcess)
    {
    }

    internal DesktopUrlOpener(DebugLog log, Func<ProcessStartInfo, bool> launch)
    {
        this.log = log;
        this.launch = launch;
    }

    public bool Open(string url)
    {
        var uri = UrlPolicy.Check(url, out var reason);
        if (uri is null)
        {
            log.Warning($"Refused to open '{UrlPolicy.ForLog(url)}': {reason}.");
            return false;
        }
        var start = new ProcessStartInfo(HandlerProgram())
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return launch(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    internal static string HandlerProgram() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
