using System.Collections.Concurrent;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Runs work from other threads on the main thread. Initialise it there before any other thread uses it.
/// </summary>
[DontStore]
public sealed class Loom : Behaviour
{
    private static Loom? current;

    private readonly ConcurrentQueue<(Action Action, float Delay)> arrivals = [];
    private readonly List<(Action Action, float Time)> delayed = [];

    public static Loom Current
    {
        get
        {
            Initialize();
            return current!;
        }
    }

    public static void Initialize() =>
        current = current.OrNone() ?? new SceneObject(nameof(Loom)) { SurvivesReload = true }.Add<Loom>();

    /// <param name="action">What to run.</param>
    /// <param name="time">Game seconds to wait first.</param>
    public static void QueueOnMainThread(Action action, float time = 0) => Current.arrivals.Enqueue((action, time));

    protected override void OnFrame()
    {
        // What has arrived was queued since the last frame, so its delay counts from there.
        for (var waiting = arrivals.Count; waiting > 0 && arrivals.TryDequeue(out var item); waiting--)
            delayed.Add((item.Action, Clock.Time - Clock.Delta + item.Delay));

        while (delayed.FindIndex(static item => item.Time <= Clock.Time) is >= 0 and var due)
        {
            var action = delayed[due].Action;
            delayed.RemoveAt(due);
            action();
        }
    }
}
