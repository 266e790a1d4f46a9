/*
 * Checks the format of a log line by writing one through the static Log while a LogFile with a
 * stopped clock is open.
 */
namespace Tinkerfield.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tinkerfield-log").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_line_is_stamped_with_the_time_of_the_clock_it_is_given()
    {
        var clock = new StoppedClock(new DateTimeOffset(2030, 5, 6, 7, 8, 9, 250, TimeSpan.Zero));
        // Disposing closes the file before it is read.
        using (new LogFile(folder, clock))
            Log.Info("Ready.");

        // The hour depends on the machine's time zone, so it is computed.
        Assert.Equal(
            $"{clock.GetLocalNow():HH:mm:ss}.250 Info: Ready.",
            Assert.Single(File.ReadAllLines(Path.Combine(folder, "log.txt"))));
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
