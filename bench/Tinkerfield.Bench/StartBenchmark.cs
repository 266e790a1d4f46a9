using Tinkerfield.Desktop.Tests.RealWindow;

namespace Tinkerfield.Bench;

/// <summary>
/// How long the game takes from its launch until its title screen can be seen in a real window, for a player who has
/// played before.
/// </summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Launches = 5;

    public string Group => "start";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        List<double> seconds = [];
        for (var i = 0; i < Launches; i++)
        {
            using var data = new TemporaryFolder();
            using var game = new WindowedGame(data.Path);
            game.WaitToSee("TitleScreen/Start");
            seconds.Add(game.SinceLaunch.TotalSeconds);
            game.Close();
        }

        return [("start.seconds", seconds.Order().ElementAt(Launches / 2))];
    }
}
