namespace Tinkerfield.Engine;

/// <summary>Where problems are reported. The program that runs the game decides where entries go.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    [field: ProcessWide]
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(Severity.Error, message));

    /// <summary>Reports a fault in the program, with the thing that was running.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(Severity.Error, source is null ? $"{exception}" : $"{source}: {exception}", exception));
}
