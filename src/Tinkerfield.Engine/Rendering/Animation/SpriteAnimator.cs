/*
 * Advances the current state once per late frame, takes at most one transition, and otherwise
 * shows the clip at the new time. Every state change passes through Enter, which leaves the old
 * state first, so the exit hook runs before the next entry hook. Bools and triggers share one set
 * of names and differ only in that a transition uses a trigger up.
 */
namespace Tinkerfield.Engine.Rendering;

/// <summary>Plays an animation graph on its object's sprite. Deactivating it returns it to the start.</summary>
public sealed class SpriteAnimator : Behaviour
{
    /// <summary>
    /// A name in the set reads as true; an absent or unknown one reads as false.
    /// </summary>
    private readonly HashSet<string> setParameters = [];

    public AnimationGraph? Graph { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>None until the animator has started.</summary>
    public AnimationState? State { get; private set; }

    /// <summary>The time spent in the current state, in lengths of its clip.</summary>
    public float NormalisedTime { get; private set; }

    public bool GetBool(string parameter) => setParameters.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value)
            setParameters.Add(parameter);
        else
            setParameters.Remove(parameter);
    }

    /// <summary>Sets a parameter that stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => SetBool(trigger, true);

    public void ResetTrigger(string trigger) => SetBool(trigger, false);

    /// <summary>Goes straight to a state.</summary>
    public void Play(string state, float normalisedTime = 0)
    {
        var graph = Graph ?? throw new InvalidOperationException("The animator has no graph.");
        Enter(graph.Require(state), normalisedTime);
    }

    protected internal override void OnActivated() => StartGraph();

    protected internal override void OnDeactivated()
    {
        // Leaving comes before clearing, so the exit hook can still read the parameters.
        Leave();
        setParameters.Clear();
    }

    protected internal override void OnLateFrame()
    {
        // Tries again here because a graph may be assigned after activation.
        StartGraph();
        if (State is not { } state)
            return;

        // A two-second clip at speed 1 gains 0.25 from a half-second frame. A clip without length
        // counts as ended at once, which avoids dividing by zero.
        NormalisedTime = state.Clip.Seconds > 0 ? NormalisedTime + Clock.Delta * Speed / state.Clip.Seconds : 1;
        if (TakeTransition(state) is { } next)
            Enter(next, 0);
        else
            state.Clip.Show(Owner, Get<SpriteVisual>(), NormalisedTime);
    }

    private void StartGraph()
    {
        if (State is null && Graph is { States: [var first, ..] })
            Enter(first, 0);
    }

    private AnimationState? TakeTransition(AnimationState state)
    {
        foreach (var (parameter, value, target) in state.Transitions)
        {
            // The first match in list order wins, so later transitions wait.
            if (parameter is null ? NormalisedTime < 1 : GetBool(parameter) != value)
                continue;

            if (parameter is not null && Graph!.Parameters[parameter] == AnimationParameterKind.Trigger)
                ResetTrigger(parameter);
            return target;
        }
        return null;
    }

    private void Enter(AnimationState state, float normalisedTime)
    {
        Leave();
        (State, NormalisedTime) = (state, normalisedTime);
        state.Clip.Show(Owner, Get<SpriteVisual>(), normalisedTime);
        state.Hook?.OnEnter(this);
    }

    private void Leave()
    {
        // State is cleared before the hook runs, so leaving again from inside it does nothing.
        var left = State;
        State = null;
        left?.Hook?.OnExit(this);
    }
}
