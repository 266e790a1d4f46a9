using System.Diagnostics;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Logs how many seconds pass between its making and its disposal, when the serializer logs at all.</summary>
public sealed class Timing(string caption) : IDisposable
{
    private readonly long started = Stopwatch.GetTimestamp();

    public void Dispose() =>
        Vezaviz.LogNow("{0} - {1:0.000}", caption, Stopwatch.GetElapsedTime(started).TotalSeconds);
}
