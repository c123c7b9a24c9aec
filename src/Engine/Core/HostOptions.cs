using Engine.Input;
using Engine.Platform;

namespace Engine.Core;

/// <summary>What a host is built from; everything has a headless default.</summary>
public sealed class HostOptions
{
    /// <summary>Null means a manual clock.</summary>
    public IClock? Clock { get; init; }

    /// <summary>Null means a scripted input source.</summary>
    public IInputSource? InputSource { get; init; }

    /// <summary>Null means a seed taken from the system.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Where preferences, logs and simulated SDK files go. Null means no files are written.</summary>
    public string? DataDirectory { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = Array.Empty<ILogSink>();

    /// <summary>Real URL opening, network reachability and device memory instead of the test forms.</summary>
    public bool UseDesktopServices { get; init; }

    /// <summary>
    /// The desktop set-up: the real clock, the log on the console and in <c>wardline.log</c>, the
    /// preferences and files in <paramref name="dataDirectory"/>, and the desktop platform services.
    /// </summary>
    public static HostOptions ForDesktop(string dataDirectory, IInputSource inputSource)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        ArgumentNullException.ThrowIfNull(inputSource);
        return new HostOptions
        {
            Clock = new RealClock(),
            InputSource = inputSource,
            DataDirectory = dataDirectory,
            LogSinks = new ILogSink[] { new ConsoleLogSink(), new FileLogSink(dataDirectory) },
            UseDesktopServices = true,
        };
    }
}
