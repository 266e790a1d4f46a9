/*
 * Drives the AI frame by frame. Idle waits for play and then goes to Moving; each of the other
 * states runs the script picked by its current option, and the state that script returns decides
 * what follows. Back in build mode, OnFrame forces Idle from whichever state is active.
 */
namespace Tinkerfield.Game.Vehicles;

// The four states. The state engine finds these handlers by their names.
public partial class objectAI
{
    /// <summary>
    /// Anything the engine reports that is not an AIStates value counts as Idle.
    /// </summary>
    private AIStates State => GetState() is AIStates state ? state : AIStates.Idle;

    /// <summary>Runs one step of a script, and moves to the state it returns.</summary>
    public void ExcecuteAIScript(List<BaseAIScript> scripts, int index)
    {
        if (parent.OrNone() is { isSelectedToy: true } && disableAIIfToyIsControlled)
            ChangeState(AIStates.Idle);
        else if (scripts.ElementAtOrDefault(index).OrNone()?.ExecuteScript(State) is { } next && next != State)
            ChangeState(next);
    }

    protected override void OnFrame()
    {
        // The Idle test keeps the controls from being released again on every frame of build mode.
        if (!GameVariables.buildMode || State == AIStates.Idle)
            return;

        // Used instead of a bare ChangeState because it also makes the scripts let go of the
        // controls.
        EnterIdleState();
    }

    protected virtual IEnumerator<Wait> Idle_Enter() => Pause();

    protected virtual void Idle_OnFrame()
    {
        // The returned state is ignored here: only the start of play leads out of Idle.
        defaultScript.OrNone()?.ExecuteScript(AIStates.Idle);
        if (!GameVariables.buildMode)
            ChangeState(AIStates.Moving);
    }

    protected virtual IEnumerator<Wait> Idle_Exit() => Pause();

    protected virtual IEnumerator<Wait> Moving_Enter() => Pause();

    protected virtual void Moving_OnFrame() => ExcecuteAIScript(AIMoveScripts, GetAIIndex(AIMoveOptions));

    protected virtual IEnumerator<Wait> Moving_Exit() => Pause();

    protected virtual IEnumerator<Wait> Attacking_Enter() => Pause();

    protected virtual void Attacking_OnFrame() => ExcecuteAIScript(AIAttackScripts, GetAIIndex(AIAttackOptions));

    protected virtual IEnumerator<Wait> Attacking_Exit() => Pause();

    protected virtual IEnumerator<Wait> Blocked_Enter() => Pause();

    protected virtual void Blocked_OnFrame() => ExcecuteAIScript(AIBlockedScripts, GetAIIndex(AIBlockedOptions));

    protected virtual IEnumerator<Wait> Blocked_Exit() => Pause();

    private static IEnumerator<Wait> Pause()
    {
        yield return Wait.Seconds(GameVariables.AIUpdateTime);
    }
}
