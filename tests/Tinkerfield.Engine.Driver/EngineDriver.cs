using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Driver;

/// <summary>
/// Runs the real loop without a window, on a virtual clock and seeded dice, with a data folder of its own.
/// A logged exception fails the run.
/// </summary>
public partial class EngineDriver : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> exceptions = [];
    private readonly bool ownsDataFolder;
    private bool isDisposed;

    protected EngineDriver(DriverOptions? options)
    {
        options ??= new();
        if (GameLoop.IsRunning)
            GameLoop.Current.Dispose();
        StaticState.Reset();

        ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tinkerfield-").FullName;
        Log.Written += Record;
        Loop = new GameLoop(new LaunchSettings
        {
            DataFolder = DataFolder,
            Host = Host,
            DisplaySize = new(options.Width, options.Height),
            Seed = options.Seed,
            VirtualStart = options.Date,
        });
    }

    public GameLoop Loop { get; }

    public FakeHost Host { get; } = new();

    public string DataFolder { get; }

    public IEnumerable<LogEntry> Logged => log;

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Problems =>
        log.Where(entry => entry.Severity > Severity.Info).Select(entry => entry.Message);

    /// <summary>Starts the engine alone, with an empty scene.</summary>
    public static EngineDriver Start(DriverOptions? options = null) => new(options);

    /// <summary>Runs for this many real seconds.</summary>
    public void Run(double seconds) => RunFrames((int)Math.Ceiling(seconds * GameLoop.FrameRate - 1e-4));

    /// <summary>Runs frames, each <paramref name="frameLength"/> after the last, as a slow machine might.</summary>
    public void RunFrames(int count = 1, double frameLength = GameLoop.FrameLength)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame();
            Loop.RunFrame(frameLength);
            ThrowIfFaulted();
        }
    }

    /// <summary>Runs until the condition holds, and fails if it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * GameLoop.FrameRate)
                throw new DriverException($"Still not true after {seconds} s: {text}");
            RunFrames();
        }
    }

    /// <summary>Does something that is meant to log exceptions, and returns them instead of failing.</summary>
    public List<LogEntry> ExpectExceptions(Action action)
    {
        ThrowIfFaulted();
        action();
        List<LogEntry> logged = [.. exceptions];
        exceptions.Clear();
        return logged;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Loop.Quit();
        Loop.Dispose();
        Log.Written -= Record;
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowIfFaulted();
    }

    protected virtual void BeforeFrame() { }

    protected void ThrowIfFaulted()
    {
        if (!exceptions.TryDequeue(out var first))
            return;

        exceptions.Clear();
        throw new DriverException($"The game logged an exception in {first.Message}");
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is not null)
            exceptions.Enqueue(entry);
    }
}
