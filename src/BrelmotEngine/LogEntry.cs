/*
 * Carries a log message with its type and stack, and tells failures from warnings and plain logs.
 */
namespace BrelmotEngine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public sealed record LogEntry(LogType Type, string Message, string Stack = "")
{
    public bool IsFailure => Type is LogType.Error or LogType.Assert or LogType.Exception;
}
