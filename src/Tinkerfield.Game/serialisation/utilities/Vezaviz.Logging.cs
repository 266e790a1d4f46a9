using System.Globalization;

namespace Tinkerfield.Game.Serialisation;

// The serializer's log. Inside a Logging scope, lines are collected and written as one message.
public static partial class Vezaviz
{
    private const int MostEntries = 50_000;
    private const int IndentWidth = 4;

    public static bool DebugBuild = true;
    public static bool AllowDeferredLogging;

    private static readonly Queue<string> LogEntries = [];
    private static int indent;
    private static int openScopes;

    /// <summary>The lines collected so far, oldest first.</summary>
    public static IReadOnlyCollection<string> DeferredEntries => LogEntries;

    public static bool IsLogging() => DebugBuild && openScopes > 0;

    public static void IndentLog() => indent++;

    public static void OutdentLog() => indent--;

    public static void LogNow(string message) => Write(Engine.Log.Info, message);

    /// <param name="message">A composite format, such as "{0} of {1}".</param>
    /// <param name="parameters">What fills it.</param>
    public static void LogNow(string message, params object?[] parameters) => LogNow(Format(message, parameters));

    public static void LogWarning(string message) => Write(Engine.Log.Warning, message);

    /// <param name="message">What is wrong.</param>
    /// <param name="context">The object that it concerns.</param>
    public static void LogWarning(string message, object? context) => LogWarning(WithContext(message, context));

    public static void LogError(string message) => Write(Engine.Log.Error, message);

    /// <inheritdoc cref="LogWarning(string, object?)"/>
    public static void LogError(string message, object? context) => LogError(WithContext(message, context));

    public static void Log(string message)
    {
        if (!IsLogging() || !AllowDeferredLogging)
            return;
        LogEntries.Enqueue(new string(' ', IndentWidth * Math.Max(indent, 0)) + message);
        if (LogEntries.Count > MostEntries)
            LogEntries.Dequeue();
    }

    /// <inheritdoc cref="LogNow(string, object?[])"/>
    public static void Log(string message, params object?[] parameters)
    {
        if (IsLogging() && AllowDeferredLogging)
            Log(Format(message, parameters));
    }

    private static string Format(string message, object?[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, message, parameters);

    private static string WithContext(string message, object? context) =>
        context is null ? message : $"{context}: {message}";

    private static void Write(Action<string> log, string message)
    {
        if (DebugBuild)
            log(message);
    }

    /// <summary>Collects log lines until the outermost such scope closes.</summary>
    public sealed class Logging : IDisposable
    {
        public Logging() => openScopes++;

        public void Dispose()
        {
            if (--openScopes > 0 || LogEntries.Count == 0)
                return;
            LogNow(string.Join('\n', LogEntries));
            LogEntries.Clear();
        }
    }
}
