namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// The states of an animation and the parameters that lead from one to another. The first state is the start.
/// </summary>
public sealed class AnimationGraph(string name) : Asset(name)
{
    private readonly List<AnimationState> states = [];
    private readonly Dictionary<string, AnimationParameterKind> parameters = [];

    public IReadOnlyList<AnimationState> States => states;

    public IReadOnlyDictionary<string, AnimationParameterKind> Parameters => parameters;

    /// <summary>Plays one clip while a bool is set and another while it is not.</summary>
    public static AnimationGraph Switch(string name, string parameter, AnimationClip off, AnimationClip on) =>
        new AnimationGraph(name).State("Off", off).State("On", on)
            .When(parameter, true, from: "Off", to: "On")
            .When(parameter, false, from: "On", to: "Off");

    /// <summary>Plays a clip from its start at every trigger, and rests in between.</summary>
    public static AnimationGraph OneShot(string name, string trigger, AnimationClip rest, AnimationClip shot) =>
        new AnimationGraph(name).State("Rest", rest).State("Shot", shot)
            .OnTrigger(trigger, from: "Rest", to: "Shot")
            .OnTrigger(trigger, from: "Shot", to: "Shot")
            .AtEnd(from: "Shot", to: "Rest");

    public AnimationGraph State(string name, AnimationClip clip, AnimationStateHook? hook = null)
    {
        states.Add(new AnimationState(name, clip, hook));
        return this;
    }

    /// <summary>Changes state as soon as a bool has the given value.</summary>
    public AnimationGraph When(string parameter, bool value, string from, string to)
    {
        parameters[parameter] = AnimationParameterKind.Bool;
        return Link(parameter, value, from, to);
    }

    /// <summary>Changes state when a trigger is set, which uses the trigger up.</summary>
    public AnimationGraph OnTrigger(string trigger, string from, string to)
    {
        parameters[trigger] = AnimationParameterKind.Trigger;
        return Link(trigger, true, from, to);
    }

    /// <summary>Changes state when the clip has played through.</summary>
    public AnimationGraph AtEnd(string from, string to) => Link(null, true, from, to);

    internal AnimationState Require(string state) => states.Find(candidate => candidate.Name == state)
        ?? throw new ArgumentException($"The animation \"{Name}\" has no state \"{state}\".", nameof(state));

    private AnimationGraph Link(string? parameter, bool value, string from, string to)
    {
        Require(from).Transitions.Add((parameter, value, Require(to)));
        return this;
    }
}
