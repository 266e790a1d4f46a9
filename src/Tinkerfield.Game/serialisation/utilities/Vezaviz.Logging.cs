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

    public static bool IsLogging() => DebugBuild && AllowDeferredLogging && openScopes > 0;

    public static void IndentLog() => indent++;

    public static void OutdentLog() => indent--;

    public static void LogNow(string message) => Write(Engine.Log.Info, message);

    public static void LogWarning(string message) => Write(Engine.Log.Warning, message);

    public static void LogError(string message) => Write(Engine.Log.Error, message);

    public static void Log(string message)
    {
        if (!IsLogging())
            return;
        LogEntries.Enqueue(new string(' ', IndentWidth * Math.Max(indent, 0)) + message);
        if (LogEntries.Count > MostEntries)
            LogEntries.Dequeue();
    }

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
