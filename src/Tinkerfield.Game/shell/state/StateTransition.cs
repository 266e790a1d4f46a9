namespace Tinkerfield.Game.Shell;

/// <summary>What a change of state does about a transition that is still running.</summary>
public enum StateTransition
{
    /// <summary>Aborts it, and enters the new state without running any Exit.</summary>
    Overwrite,

    /// <summary>Redirects it while the old state is being left, and otherwise waits for its end.</summary>
    Safe,
}
