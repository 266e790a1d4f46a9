namespace Tinkerfield.Desktop;

/// <summary>Writes this run's log to a file in the data folder, and its errors to the console as well.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats on every frame must not fill the disk.
    private const int MostEntries = 20_000;

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private StreamWriter? writer;
    private int entries;

    /// <param name="folder">Where the file goes.</param>
    /// <param name="clock">What stamps each line with its local time.</param>
    public LogFile(string folder, TimeProvider clock)
    {
        this.clock = clock;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "log.txt");
            writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
            writer.AutoFlush = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written to: {failure.Message}");
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (++entries > MostEntries)
                return;

            if (entry.Severity == Severity.Error)
                Console.Error.WriteLine(entry.Message);
            Append($"{clock.GetLocalNow():HH:mm:ss.fff} {entry.Severity}: {entry.Message}");
            if (entries == MostEntries)
                Append("The log is full; later entries are left out.");
        }
    }

    private void Append(string line)
    {
        try
        {
            writer?.WriteLine(line);
        }
        catch (IOException failure)
        {
            writer = null;
            Console.Error.WriteLine($"The log file can no longer be written: {failure.Message}");
        }
    }
}
