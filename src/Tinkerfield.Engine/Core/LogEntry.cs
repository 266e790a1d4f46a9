namespace Tinkerfield.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null);
