namespace Engine.Platform;

/// <summary>
/// The engine's debug log: message, warning and error lines, kept in memory (so tests can read
/// them) and passed to every sink.
/// </summary>
public sealed class DebugLog : IDisposable
{
    private const int MaxKeptEntries = 10_000;

    private readonly List<ILogSink> sinks;
    private readonly List<LogEntry> entries = new();

    public DebugLog(IEnumerable<ILogSink> sinks) => this.sinks = sinks.ToList();

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    public IReadOnlyList<LogEntry> Entries => entries;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void Message(string message) => Write(LogLevel.Message, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    public bool Contains(string message) => entries.Exists(e => e.Message == message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (entries)
        {
            if (entries.Count >= MaxKeptEntries)
            {
                entries.RemoveRange(0, MaxKeptEntries / 2);
            }
            entries.Add(entry);
            foreach (var sink in sinks)
            {
                try
                {
                    sink.Write(level, message);
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException)
                {
                    // A full disk or a closed sink must not turn a log line into a crash.
                }
            }
        }
        Logged?.Invoke(entry);
    }

    public void Flush()
    {
        lock (entries)
        {
            foreach (var sink in sinks)
            {
                sink.Flush();
            }
        }
    }

    public void Dispose()
    {
        Flush();
        foreach (var sink in sinks.OfType<IDisposable>())
        {
            sink.Dispose();
        }
    }
}
