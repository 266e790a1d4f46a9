using Tinkerfield.Desktop;
using Tinkerfield.Desktop.Tests.RealWindow;
using static Tinkerfield.Bench.Play.Turns;

namespace Tinkerfield.Bench;

/// <summary>
/// The game in a real window playing one pile at the shape limit, then four, in turns: the median over the turns of
/// the lowest frame rate of any second of the first half minute of play, and whether the watchdog gave up on the
/// scene in any turn.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Seconds = 30;
    private const int Plays = 3;
    private const string WatchdogWords = "so the player is asked to stop";
    private const string LoadEndWords = "loading screen inactive";
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);

    public string Group => "window";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        List<(int LowestRate, bool GaveUp)> one = [], four = [];
        for (var turn = 0; turn < Plays; turn++)
        {
            one.Add(Play(piles: 1));
            four.Add(Play(piles: 4));
        }

        yield return ("window.limit_fps", Median(one.Select(played => (double)played.LowestRate)));
        yield return ("window.limit_watchdog", one.Any(played => played.GaveUp) ? 1 : 0);
        yield return ("window.limit4_fps", Median(four.Select(played => (double)played.LowestRate)));
        yield return ("window.limit4_watchdog", four.Any(played => played.GaveUp) ? 1 : 0);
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
            game.Click("TitleScreen/Start", "Toolbar/QuickLoad");

            // The level loads in a long frame or two after the answer, and a key pressed meanwhile would start play
            // as soon as it has. The frames are counted by the seconds since the launch, so the first second of play
            // would then begin in the middle of the loading: play starts a while after it instead.
            var loads = LoadsEnded(data);
            game.Click("DialogBox/Yes");
            game.WaitUntil(() => LoadsEnded(data) > loads, "the level has loaded");
            Thread.Sleep(SettleTime);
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

    private static int LoadsEnded(TemporaryFolder data) =>
        File.ReadLines(data.PathOf("log.txt")).Count(line => line.EndsWith(LoadEndWords, StringComparison.Ordinal));

    private static int[] Lines(string path) =>
        File.Exists(path) ? [.. File.ReadAllLines(path).Where(line => line.Length > 0).Select(int.Parse)] : [];
}
