using System.Diagnostics;

namespace Tinkerfield.Desktop.Tests.RealWindow;

/// <summary>Starts other programs and waits on the real clock.</summary>
internal static class Processes
{
    /// <summary>Generous, as software drawing on a busy machine is slow; only a failing test waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Starts a program on this X display, or on none, and never with a sound device.</summary>
    public static Process Start(string program, string? display, params IEnumerable<string> arguments)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.WorkingDirectory = Path.GetTempPath();
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        return Process.Start(start)!;
    }

    /// <summary>
    /// Starts the published game where the test script has made one, and otherwise the one just built.
    /// </summary>
    public static Process StartGame(string? display, params IEnumerable<string> arguments) =>
        Environment.GetEnvironmentVariable("TINKERFIELD_PUBLISHED") is { Length: > 0 } folder
            ? Start(Path.Combine(folder, Application.Name), display, arguments)
            : Start("dotnet", display, [typeof(Application).Assembly.Location, .. arguments]);

    public static void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
                Assert.Fail(complaint());
            Thread.Sleep(50);
        }
    }
}
