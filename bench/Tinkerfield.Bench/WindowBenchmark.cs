using Tinkerfield.Desktop;
using Tinkerfield.Desktop.Tests.RealWindow;

namespace Tinkerfield.Bench;

/// <summary>
/// The game in a real window playing one pile at the shape limit, then four: the lowest frame rate of any second of
/// the first half minute of play, and whether the watchdog gave up on the scene.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Seconds = 30;
    private const string WatchdogWords = "so the player is asked to stop";

    public string Group => "window";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (oneRate, oneGaveUp) = Play(piles: 1);
        yield return ("window.limit_fps", oneRate);
        yield return ("window.limit_watchdog", oneGaveUp ? 1 : 0);
        var (fourRate, fourGaveUp) = Play(piles: 4);
        yield return ("window.limit4_fps", fourRate);
        yield return ("window.limit4_watchdog", fourGaveUp ? 1 : 0);
    }

    private static (int LowestRate, bool GaveUp) Play(int piles)
    {
        using var data = new TemporaryFolder();
        using (var builder = GameDriver.StartBuilding(new() { DataFolder = data.Path }))
        {
            for (var i = 0; i < piles; i++)
                builder.PlacePile(2500, centre: (i - (piles - 1) / 2f) * 1.5f * GameDriver.PileWidth);

            builder.Save();
        }

        var frames = data.PathOf("frames.txt");
        Environment.SetEnvironmentVariable(FrameLog.Variable, frames);
        try
        {
            using var game = new WindowedGame(data.Path);
            game.Click("TitleScreen/Start", "Toolbar/QuickLoad", "DialogBox/Yes");
            game.PressKey("space", standsFor: "Toolbar/Play", shows: () => true, "play starts");
            game.WaitToSee("Toolbar/Build");
            var first = Lines(frames).Length;
            while (Lines(frames).Length < first + Seconds)
                Thread.Sleep(200);

            game.Close();
            var log = File.ReadAllText(data.PathOf("log.txt"));
            return (Lines(frames).Skip(first).Take(Seconds).Min(), log.Contains(WatchdogWords));
        }
        finally
        {
            Environment.SetEnvironmentVariable(FrameLog.Variable, null);
        }
    }

    private static int[] Lines(string path) =>
        File.Exists(path) ? [.. File.ReadAllLines(path).Where(line => line.Length > 0).Select(int.Parse)] : [];
}
