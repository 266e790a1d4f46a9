/*
 * Carries the game from launch to exit: it opens the log, window and loop, starts content and
 * sound, and runs until a quit is requested. Each pass of RunUntilQuit reads events, runs at most
 * one game frame, draws if the window can be seen, and sleeps. Signals take the same way out by
 * queuing a quit event for EventPump.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Tinkerfield.Content.Main;
using Tinkerfield.Game.Online;

namespace Tinkerfield.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static class Application
{
    public const string Name = "Tinkerfield";

    // Where swapping does not wait for the display we do, though a little less, so as never to miss a refresh.
    private const double ShortestDrawInterval = 0.9;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void Run(Options options)
    {
        // Using declarations are disposed in reverse order, so sound stops before the loop and
        // window go, and the log closes last.
        using var log = new LogFile(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var loop = new GameLoop(new LaunchSettings
        {
            DataFolder = options.DataFolder,
            Host = window,
            DisplaySize = window.PixelSize,
        });
        Log.Info($"{Name} {Host.Version} started.");

        CloudConnection.Current.Server = options.Server;
        GameContent.Start();
        using var audio = AudioDevice.Open(SoundPlayer.Mixer);
        if (audio is not null)
            SoundPlayer.RenderAhead();

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        RunUntilQuit(loop, window);
        loop.Quit();
    }

    private static void RunUntilQuit(GameLoop loop, GameWindow window)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer(Now);
        using var frames = new FrameLog(Now);
        while (!loop.QuitRequested)
        {
            events.Run();
            var now = Now;
            if (pacer.TakeFrame(now) is { } length)
            {
                loop.RunFrame(length);
                frames.Count(now);
            }

            if (window.CanBeSeen)
            {
                window.Draw(pacer.Progress(now));
                // At 60 Hz this sleeps until 15 ms after the time taken above; if the swap has
                // already waited longer, there is no sleep.
                SleepUntil(now + ShortestDrawInterval / window.RefreshRate);
            }
            else
            {
                SleepUntil(pacer.NextDue);
            }
        }
    }

    /// <summary>Ctrl+C or a request to terminate closes the game as its close button does, saving all.</summary>
    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // If the event cannot be queued, Cancel stays false and the signal ends the process in the
        // usual way.
        signal.Cancel = SDL3.SDL_PushEvent(&quit);
    }

    /// <summary>
    /// A time already past gives 0, since a negative wait has no meaning as unsigned nanoseconds.
    /// </summary>
    private static void SleepUntil(double time) => SDL3.SDL_DelayNS((ulong)(Math.Max(0, time - Now) * 1e9));
}
