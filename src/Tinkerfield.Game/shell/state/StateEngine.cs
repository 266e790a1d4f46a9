/*
 * Runs a transition as a routine: Exit and Finally of the old state, then Enter of the new one,
 * with phase recording how far it has got. ChangeState reads phase to decide whether to start a
 * routine, redirect the one that is exiting, or queue behind the one that is entering. Initialize
 * must have filled stateLookup first. The current state's frame handlers rest during a transition,
 * while its physics step goes on.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>A finite-state machine over an enumeration, whose transitions may last several frames.</summary>
public sealed partial class StateEngine : Behaviour
{
    private StateMapping? currentState;
    private StateMapping? destinationState;
    private Dictionary<Enum, StateMapping>? stateLookup;
    private Phase phase;
    private Routine? currentTransition;
    private Routine? exitRoutine;
    private Routine? enterRoutine;
    private Routine? queuedChange;

    /// <summary>Raised with the new state after each completed transition.</summary>
    public event Action<Enum>? Changed;

    private enum Phase { Settled, Exiting, Entering }

    public bool IsInTransition => phase != Phase.Settled;

    public string? StateName => currentState?.Name;

    public Enum? GetState() => currentState?.state;

    public void ChangeState(Enum newState, StateTransition transition = StateTransition.Safe)
    {
        var next = MappingOf(newState);
        if (next == currentState)
            return;

        // At most one request waits, and a later one takes its place.
        queuedChange?.Stop();
        if (transition == StateTransition.Overwrite)
            AbandonCurrentState();

        if (phase == Phase.Entering)
        {
            queuedChange = StartRoutine(WaitForPreviousTransition(next));
            return;
        }

        // While the old state is exiting, this alone redirects: on the way from A to B, a request
        // for C makes the running routine enter C.
        destinationState = next;
        if (phase == Phase.Settled)
            currentTransition = StartRoutine(ChangeToNewStateRoutine());
    }

    protected override void OnFrame()
    {
        if (!IsInTransition)
            currentState?.OnFrame();
    }

    protected override void OnLateFrame()
    {
        if (!IsInTransition)
            currentState?.OnLateFrame();
    }

    protected override void OnPhysicsStep() => currentState?.OnPhysicsStep();

    private StateMapping MappingOf(Enum state)
    {
        if (stateLookup is null)
        {
            throw new InvalidOperationException(
                "States have not been configured, please call initialized before trying to set state");
        }

        // Keys compare by enum type as well as value, so a member of another enum is not found.
        return stateLookup.GetValueOrDefault(state) ?? throw new ArgumentException(
            $"No state with the name {state} can be found. "
            + "Please make sure you are called the correct type the statemachine was initialized with");
    }

    /// <summary>
    /// Finally still runs here, but Exit does not begin; with currentState null, the next
    /// transition goes straight to entering.
    /// </summary>
    private void AbandonCurrentState()
    {
        currentTransition?.Stop();
        exitRoutine?.Stop();
        enterRoutine?.Stop();
        currentState?.Finally();
        currentState = null;
        phase = Phase.Settled;
    }

    private IEnumerator<Wait> ChangeToNewStateRoutine()
    {
        if (currentState is { } leaving)
        {
            phase = Phase.Exiting;
            if (leaving.Exit() is { } exit)
                yield return Wait.For(exitRoutine = StartRoutine(exit));
            leaving.Finally();
        }

        // Read only now: a request made while the old state was being left redirects the transition.
        var entering = currentState = destinationState!;
        phase = Phase.Entering;
        if (entering.Enter() is { } enter)
            yield return Wait.For(enterRoutine = StartRoutine(enter));

        // Raised before phase settles, so a Safe change requested by a listener is queued until
        // this routine is done.
        Changed?.Invoke(entering.state);
        phase = Phase.Settled;
    }

    private IEnumerator<Wait> WaitForPreviousTransition(StateMapping next)
    {
        while (IsInTransition)
            yield return Wait.Frame;

        // Cleared first, since ChangeState stops queuedChange, which would be this very routine.
        queuedChange = null;
        ChangeState(next.state);
    }
}
