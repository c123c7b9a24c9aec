namespace Engine.Platform;

/// <summary>Writes log lines to standard output, warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Message)
        {
            Console.Out.WriteLine(message);
        }
        else
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }

    public void Flush()
    {
        Console.Out.Flush();
        Console.Error.Flush();
    }
}
