using Tinkerfield.Desktop.Tests.RealWindow;

namespace Tinkerfield.Bench;

/// <summary>
/// The most memory that the game in a real window takes for a level at the shape limit, loaded and played.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Shapes = 2500;
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(10);

    public string Group => "memory";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var data = new TemporaryFolder();
        using (var builder = GameDriver.StartBuilding(new() { DataFolder = data.Path }))
        {
            builder.PlacePile(Shapes);
            builder.Save();
        }

        using var game = new WindowedGame(data.Path);
        game.Click("TitleScreen/Start", "Toolbar/QuickLoad", "DialogBox/Yes");
        game.PressKey("space", standsFor: "Toolbar/Play", shows: () => true, "play starts");
        game.WaitToSee("Toolbar/Build");
        var end = game.SinceLaunch + Playing;
        while (game.SinceLaunch < end)
            Thread.Sleep(100);

        var peak = PeakMegabytes(game.Process.Id);
        game.Close();
        return [("memory.mb", peak)];
    }

    /// <summary>The most resident memory that the process has had, from Linux's account of it.</summary>
    private static double PeakMegabytes(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:"));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    }
}
