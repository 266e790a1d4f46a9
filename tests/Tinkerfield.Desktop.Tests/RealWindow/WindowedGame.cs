using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Tinkerfield.Desktop.Tests.RealWindow;

/// <summary>
/// The real program in a real window, worked with real pointer and key events. A twin without a window is played in
/// step with it, on a copy of its files, only to tell where on the screen things are.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private const float SameColour = 0.1f;
    private static readonly TimeSpan AnotherTry = TimeSpan.FromSeconds(3);

    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder twinFolder = new();
    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly GameDriver twin;
    private readonly long launched;
    private string window = "";

    /// <summary>Starts at the title screen, as a player who has played before.</summary>
    public WindowedGame(string dataFolder)
    {
        this.dataFolder = dataFolder;
        GameDriver.StartBuilding(new() { DataFolder = dataFolder }).Dispose();
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Copy(file, twinFolder.PathOf(Path.GetFileName(file)));
        twin = GameDriver.Start(new() { DataFolder = twinFolder.Path });

        launched = Stopwatch.GetTimestamp();
        process = Processes.StartGame(
            display.Name, "--data-dir", dataFolder, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}");
        errors = process.StandardError.ReadToEndAsync();
        WaitUntil(
            () => (window = display.Do($"search --onlyvisible --name ^{Application.Name}$")) != "", "the window opens");
        display.Do($"windowmove {window} 0 0 windowfocus {window}");
    }

    public TimeSpan SinceLaunch => Stopwatch.GetElapsedTime(launched);

    public Process Process => process;

    /// <summary>Waits until each control in turn can be seen in the window, and clicks it.</summary>
    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            var point = WaitToSee(name);
            twin.Click(name);
            display.Do($"{MoveTo(point)} click 1");
            twin.WaitForFiles();
            twin.Run(seconds: 1);
        }
    }

    /// <summary>
    /// Presses the key of a control, once that can be seen in the window, until what it does shows. The key is
    /// pressed again only while the control still looks as it did, so a press that was taken is never undone.
    /// </summary>
    public void PressKey(string key, string standsFor, Func<bool> shows, string what)
    {
        var (point, before) = (WaitToSee(standsFor), twin.Look());
        twin.Click(standsFor);
        var lastTry = Stopwatch.StartNew();
        display.Do($"key {key}");
        WaitUntil(
            () =>
            {
                if (shows())
                    return true;
                if (lastTry.Elapsed > AnotherTry && Shows(before, point))
                {
                    display.Do($"key {key}");
                    lastTry.Restart();
                }

                return false;
            },
            what);
    }

    /// <summary>
    /// Double-clicks a point of the world until something shows there, as a player does when the game, starved of
    /// frames on a busy machine, lets a double click pass.
    /// </summary>
    public void DoubleClickWorld(Vector2 point, Func<bool> shows, string what)
    {
        var (screen, lastTry) = (twin.ScreenPointOf(point), Stopwatch.StartNew());
        twin.DoubleTapWorld(point);
        display.Do($"{MoveTo(screen)} click --repeat 2 --delay 30 1");
        WaitUntil(
            () =>
            {
                if (shows())
                    return true;
                if (lastTry.Elapsed > AnotherTry)
                {
                    display.Do($"{MoveTo(screen)} click --repeat 2 --delay 30 1");
                    lastTry.Restart();
                }

                return false;
            },
            what);
    }

    public Colour ColourAtWorld(Vector2 point) => display.ColourAt(twin.ScreenPointOf(point));

    public void WaitUntil(Func<bool> condition, string what) => Processes.WaitUntil(
        () => process.HasExited
            ? throw new DriverException($"The game ended before {what}: {Errors()}")
            : condition(),
        () => $"Waited in vain until {what}. The log says:\n{File.ReadAllText(Path.Combine(dataFolder, "log.txt"))}");

    /// <summary>Waits until a control looks in the window as it does in the twin, and returns where it is.</summary>
    public Vector2 WaitToSee(string name)
    {
        twin.Run(seconds: 1);
        var point = twin.PointOf(name);
        var expected = twin.Look();
        WaitUntil(() => Shows(expected, point), $"{name} shows");
        return point;
    }

    /// <summary>Whether the window shows, around a point, what a picture of the twin shows there.</summary>
    private bool Shows(Texture expected, Vector2 point)
    {
        Vector2[] patch = [.. Enumerable.Range(0, 81).Select(i => point + 3 * new Vector2(i % 9 - 4, i / 9 - 4))];
        return patch.Average(Difference) < SameColour;

        float Difference(Vector2 pixel)
        {
            var (a, b) = (expected.GetPixel((int)pixel.X, (int)pixel.Y), display.ColourAt(pixel));
            return Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
        }
    }

    /// <summary>Closes the window, and returns the exit code and what the game wrote as errors.</summary>
    public (int ExitCode, string Errors) Close()
    {
        CloseButton.Click(display.Name, nint.Parse(window));
        Assert.True(process.WaitForExit(Processes.Patience), "The game went on after its window was closed.");
        return (process.ExitCode, Errors());
    }

    /// <summary>What the game wrote as errors, once it has ended and its error stream closes.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Called only once the game's process has ended.")]
    private string Errors() => errors.Result;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        display.Dispose();
        twin.Dispose();
        twinFolder.Dispose();
    }

    private static string MoveTo(Vector2 point) =>
        $"mousemove {(int)point.X} {VirtualDisplay.Height - 1 - (int)point.Y}";
}
