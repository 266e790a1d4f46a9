using System.Collections.Concurrent;

namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Runs work from other threads on the main thread. Initialise it there before any other thread uses it.
/// </summary>
[DontStore]
public sealed class Loom : Behaviour
{
    private static Loom? current;

    /// <summary>The thread that first initialised the dispatcher; only it may make one.</summary>
    private static int mainThread = -1;

    /// <summary>A due time of NaN is not known yet: the frame that takes the action in sets it.</summary>
    private readonly ConcurrentQueue<(Action Action, float Delay, float Due)> arrivals = [];
    private readonly List<(Action Action, float Time)> delayed = [];

    public static Loom Current
    {
        get
        {
            Initialize();
            return current.OrNone() ?? throw new InvalidOperationException("The dispatcher is made on the main thread first.");
        }
    }

    private static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>Does nothing on any thread but the one that called it first.</summary>
    public static void Initialize()
    {
        if (mainThread == -1)
            mainThread = Environment.CurrentManagedThreadId;
        if (IsMainThread)
            current = current.OrNone() ?? new SceneObject(nameof(Loom)) { SurvivesReload = true }.Add<Loom>();
    }

    /// <param name="action">What to run.</param>
    /// <param name="time">Game seconds to wait first.</param>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = Current;
        loom.arrivals.Enqueue((action, time, IsMainThread ? Clock.Time + time : float.NaN));
    }

    protected override void OnFrame()
    {
        // Work from another thread arrived since the last frame, so its delay counts from there.
        for (var waiting = arrivals.Count; waiting > 0 && arrivals.TryDequeue(out var item); waiting--)
            delayed.Add((item.Action, float.IsNaN(item.Due) ? Clock.Time - Clock.Delta + item.Delay : item.Due));

        while (delayed.FindIndex(static item => item.Time <= Clock.Time) is >= 0 and var due)
        {
            var action = delayed[due].Action;
            delayed.RemoveAt(due);
            action();
        }
    }
}
