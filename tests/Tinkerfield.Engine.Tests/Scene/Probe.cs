/*
 * Records which lifecycle hooks the engine calls on an object, and in what order. The hooks all
 * pass through Note, which writes to the static Journal and then runs the action stored in On
 * under that hook's name. A test fills On, runs frames and collects the entries with TakeJournal.
 */
namespace Tinkerfield.Engine.Tests.Scene;

/// <summary>Writes "name.hook" to a shared journal for each hook it receives, and can act inside any of them.</summary>
public class Probe : Behaviour
{
    public static List<string> Journal { get; } = [];

    [Transient]
    public Dictionary<string, Action> On { get; } = [];

    /// <summary>Whether it skips its frame hooks.</summary>
    [Transient]
    public bool Skips
    {
        get => SkipsFrames;
        set => SkipsFrames = value;
    }

    public static string TakeJournal()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public override void OnRemoved() => Note("removed");

    protected internal override void OnCreated() => Note("created");

    protected internal override void OnActivated() => Note("on");

    protected internal override void OnDeactivated() => Note("off");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnPhysicsStep() => Note("step");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    private void Ping() => Note("ping");

    private void Note(string hook)
    {
        // The entry goes in before the action runs, so hooks that the action sets off are
        // journalled after it. An object "probe" in its step hook adds "probe.step".
        Journal.Add($"{Owner.Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
