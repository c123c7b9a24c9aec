namespace Engine.Platform;

/// <summary>Where debug log lines go (console, file, test capture).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    void Flush();
}
