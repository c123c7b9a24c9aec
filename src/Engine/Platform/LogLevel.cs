/*
 * Grades log lines; FileLogSink prints the member names into its file.
 */
namespace Engine.Platform;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}
