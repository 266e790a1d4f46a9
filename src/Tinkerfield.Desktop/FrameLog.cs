namespace Tinkerfield.Desktop;

/// <summary>
/// Writes how many game frames ran in each second of real time, one number a line, to the file that
/// <c>TINKERFIELD_FRAME_LOG</c> names; the benchmarks read it. Without that variable it does nothing.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Variable = "TINKERFIELD_FRAME_LOG";

    private readonly StreamWriter? file;
    private double secondStart;
    private int frames;

    public FrameLog(double now)
    {
        secondStart = now;
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path)
            file = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void Count(double now)
    {
        if (file is null)
            return;

        frames++;
        while (now - secondStart >= 1)
        {
            file.WriteLine(frames);
            (frames, secondStart) = (0, secondStart + 1);
        }
    }

    public void Dispose() => file?.Dispose();
}
