using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine;

/// <summary>
/// The thread that made the running game and runs its frames. Scene edits, physics edits and the event bus belong to
/// it: in debug builds, and wherever the switch <see cref="CheckSwitch"/> is on (as in the tests), a call from any
/// other thread throws. Work from other threads comes back to it through <see cref="Post"/> and
/// <see cref="Deliver{T}"/>.
/// </summary>
public static class MainThread
{
    public const string CheckSwitch = "Tinkerfield.CheckMainThread";

#if DEBUG
    private static readonly bool IsChecked = true;
#else
    private static readonly bool IsChecked = AppContext.TryGetSwitch(CheckSwitch, out var on) && on;
#endif

    /// <summary>True also when no game is running, as nothing then belongs to a thread.</summary>
    public static bool IsCurrent =>
        GameLoop.Peek() is not { } loop || loop.ThreadId == Environment.CurrentManagedThreadId;

    /// <summary>
    /// Throws, where the check is on, when called from a thread other than the game's. Where it is off, the compiled
    /// code drops the call, as the switch is read once; where it is on, it costs a compare of thread ids.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Check([CallerMemberName] string call = "")
    {
        if (IsChecked && !IsCurrent)
            Refuse(call);
    }

    /// <summary>
    /// Runs <paramref name="action"/> on the game's thread, in the first frame at least <paramref name="delay"/> game
    /// seconds later. From any thread; the delay of work from another thread counts from the frame that takes it in.
    /// </summary>
    public static void Post(Action action, float delay = 0) => GameLoop.Current.Arrivals.Post(action, delay);

    /// <summary>
    /// Once <paramref name="task"/> has ended, hands its result or its failure to the game's thread in a later frame.
    /// </summary>
    public static void Deliver<T>(Task<T> task, Action<T> succeeded, Action<Exception> failed)
    {
        var arrivals = GameLoop.Current.Arrivals;
        task.ContinueWith(
            done => arrivals.Post(
                () =>
                {
                    if (done.IsCompletedSuccessfully)
                        succeeded(ResultOf(done));
                    else
                        failed(done.Exception?.InnerException ?? new TaskCanceledException(done));
                },
                0),
            TaskScheduler.Default);
    }

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Refuse(string call) =>
        throw new InvalidOperationException($"{call} belongs to the game's thread alone, and thread "
            + $"{Environment.CurrentManagedThreadId} tried it: hand the work over with MainThread.Post.");

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Read once the task has ended, so it never blocks.")]
    private static T ResultOf<T>(Task<T> done) => done.Result;

    /// <summary>The work that other threads hand over, and the work that waits for its time.</summary>
    internal sealed class Queue
    {
        /// <summary>A due time of NaN is not known yet: the frame that takes the action in sets it.</summary>
        private readonly ConcurrentQueue<(Action Action, float Delay, float Due)> arrivals = [];
        private readonly List<(Action Action, float Time)> delayed = [];

        public void Post(Action action, float delay) =>
            arrivals.Enqueue((action, delay, IsCurrent ? Clock.Time + delay : float.NaN));

        /// <summary>Runs what is due; an action that throws is logged and keeps no other from running.</summary>
        public void RunDue()
        {
            // Work from another thread arrived since the last frame, so its delay counts from there.
            for (var waiting = arrivals.Count; waiting > 0 && arrivals.TryDequeue(out var item); waiting--)
                delayed.Add((item.Action, float.IsNaN(item.Due) ? Clock.Time - Clock.Delta + item.Delay : item.Due));

            while (delayed.FindIndex(static item => item.Time <= Clock.Time) is >= 0 and var due)
            {
                var action = delayed[due].Action;
                delayed.RemoveAt(due);
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, nameof(MainThread));
                }
            }
        }
    }
}
