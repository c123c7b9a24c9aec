using System.Globalization;
using System.Text;

namespace Engine.Platform;

/// <summary>
/// Appends log lines, stamped with UTC time and level, to <c>wardline.log</c> in the data directory.
/// A log that has grown past a few megabytes is moved to <c>wardline.log.1</c> when the sink opens,
/// so the file cannot grow without bound. Errors are flushed at once so a crash keeps them.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "wardline.log";

    private const long RotateAtBytes = 4 * 1024 * 1024;

    private readonly StreamWriter writer;

    public FileLogSink(string dataDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        Directory.CreateDirectory(dataDirectory);
        FilePath = Path.Combine(dataDirectory, FileName);
        var existing = new FileInfo(FilePath);
        if (existing.Exists && existing.Length > RotateAtBytes)
        {
            File.Move(FilePath, FilePath + ".1", overwrite: true);
        }
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(stream, new UTF8Encoding(false));
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        writer.Write(stamp);
        writer.Write(' ');
        writer.Write(level.ToString());
        writer.Write(": ");
        writer.WriteLine(message);
        if (level == LogLevel.Error)
        {
            writer.Flush();
        }
    }

    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();
}
