/*
 * Drives each extended routine as an ordinary routine on one shared behaviour. Run lists it and
 * starts Drive, which keeps a stack of enumerators, advances the top one and turns what that
 * yields into a nested run or a wait. The loop ends when the stack is empty, the routine is
 * cancelled or the behaviour it follows is gone.
 */
using System.Collections;

namespace Tinkerfield.Compat.Routines;

/// <summary>
/// Runs the extended routines, each as a routine of this one behaviour, which stays for the life of the game.
/// </summary>
[DontStore]
public sealed class VezavizRoutineHelper : Behaviour
{
    private const string AutomaticName = "Vezaviz Routine Helper (AUTO)";

    private static VezavizRoutineHelper? current;

    /// <summary>The extended routines that have not yet ended.</summary>
    public List<VezavizRoutine> Running { get; } = [];

    public static VezavizRoutineHelper Current =>
        current = current.OrNone()
            ?? new SceneObject(AutomaticName) { SurvivesReload = true }.Add<VezavizRoutineHelper>();

    internal void Run(VezavizRoutine routine)
    {
        Running.Add(routine);
        StartRoutine(Drive(routine));
    }

    protected override void OnCreated() => current = this;

    /// <summary>Steps through the routine and every routine that it yields, innermost first.</summary>
    private IEnumerator<Wait> Drive(VezavizRoutine routine)
    {
        Stack<IEnumerator> nested = [];
        nested.Push(routine.enumerator);
        var ranOut = false;
        routine.Begin();
        try
        {
            while (nested.TryPeek(out var innermost) && !routine.cancel && !routine.HasLostOwner)
            {
                if (routine.IsHeld)
                {
                    yield return Wait.Frame;
                    continue;
                }

                // A finished enumerator is popped without a wait, so the one that yielded it goes
                // on in the same frame.
                if (!innermost.MoveNext())
                {
                    (innermost as IDisposable)?.Dispose();
                    nested.Pop();
                    continue;
                }

                switch (innermost.Current)
                {
                    case IEnumerator inner:
                        // No wait here either: the inner routine takes its first step at once,
                        // unless the routine is held.
                        nested.Push(inner);
                        break;
                    case CoroutineReturn result:
                        while (!result.finished && !result.cancel && !routine.cancel && !routine.HasLostOwner)
                            yield return Wait.Frame;
                        // A cancelled result ends the whole routine, including the enumerators
                        // further out.
                        routine.cancel |= result.cancel;
                        break;
                    case VezavizRoutine other:
                        // Finished is also set by a cancellation, so this wait ends either way.
                        yield return Wait.Until(() => other.finished);
                        break;
                    case Routine other:
                        yield return Wait.For(other);
                        break;
                    case Wait wait:
                        yield return wait;
                        break;
                    default:
                        yield return Wait.Frame;
                        break;
                }
            }

            // Reached only when the loop ends normally. An exception in a step skips it, and the
            // routine then counts as cancelled.
            ranOut = nested.Count == 0;
        }
        finally
        {
            // A stack enumerates from the top, so the innermost enumerator is disposed first.
            foreach (var left in nested)
                (left as IDisposable)?.Dispose();
            // Taken off the list before End, so handlers of Finished or Cancelled no longer see it
            // running.
            Running.Remove(routine);
            routine.End(wasCancelled: !ranOut);
        }
    }
}
