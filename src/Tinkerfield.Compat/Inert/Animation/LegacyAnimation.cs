namespace Tinkerfield.Compat.Inert;

/// <summary>
/// Clips played by name, one after another or mixed by weight. It keeps which play and how far, and moves none on.
/// </summary>
public sealed class LegacyAnimation : Switchable
{
    /// <summary>Ends the name of a state that <see cref="PlayQueued"/> made.</summary>
    public const string QueuedSuffix = " - Queued Clone";

    private readonly List<LegacyAnimationState> states = [];

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<LegacyAnimationState> States => states;

    public bool IsPlaying => states.Exists(state => state.Enabled);

    public LegacyAnimationState? this[string name] => states.Find(state => state.Name == name);

    /// <summary>Adds a state of that name, or gives the one there already another clip.</summary>
    public LegacyAnimationState AddClip(LegacyClip clip, string name)
    {
        RemoveClip(name);
        var state = new LegacyAnimationState(name, clip);
        states.Add(state);
        return state;
    }

    public void RemoveClip(string name) => states.RemoveAll(state => state.Name == name);

    /// <summary>
    /// Starts a state from the beginning, and stops the others in its layer. False for an unknown name.
    /// </summary>
    public bool Play(string name)
    {
        if (this[name] is not { } chosen)
            return false;

        foreach (var state in states.Where(state => state.Layer == chosen.Layer))
            Stop(state);
        chosen.Enabled = true;
        return true;
    }

    /// <summary>A copy of the named state that plays after the others: none for an unknown name.</summary>
    public LegacyAnimationState? PlayQueued(string name)
    {
        if (this[name] is not { } original)
            return null;

        var queued = new LegacyAnimationState(name + QueuedSuffix, original.Clip)
        {
            Enabled = true,
            Layer = original.Layer,
            Speed = original.Speed,
            Weight = original.Weight,
        };
        states.Add(queued);
        return queued;
    }

    /// <summary>Stops and rewinds every state, and forgets the queued ones.</summary>
    public void Stop()
    {
        states.RemoveAll(state => state.Name.EndsWith(QueuedSuffix, StringComparison.Ordinal));
        states.ForEach(Stop);
    }

    private static void Stop(LegacyAnimationState state) => (state.Enabled, state.Time) = (false, 0);
}
