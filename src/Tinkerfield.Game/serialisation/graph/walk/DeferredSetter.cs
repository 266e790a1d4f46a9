namespace Tinkerfield.Game.Serialisation;

/// <summary>A value that is fetched and stored only when the rest of a load is in place.</summary>
public sealed class DeferredSetter
{
    /// <summary>A value that the file could not name: its place keeps what it has.</summary>
    public static readonly DeferredSetter Never = new(() => null, enabled: false);

    public readonly bool enabled;

    /// <summary>Handed to the retrieval function; empty unless its maker fills it.</summary>
    public readonly Dictionary<string, object?> parameters = [];

    /// <summary>Held for whoever queues setters; the load runs them in the order they were made.</summary>
    public int priority;

    private readonly Func<Dictionary<string, object?>, object?> deferredRetrievalFunction;
    private Action<object>? set;

    public DeferredSetter(Func<object?> deferredRetrievalFunction, bool enabled = true)
        : this(_ => deferredRetrievalFunction(), enabled)
    {
    }

    public DeferredSetter(Func<Dictionary<string, object?>, object?> deferredRetrievalFunction, bool enabled = true) =>
        (this.deferredRetrievalFunction, this.enabled) = (deferredRetrievalFunction, enabled);

    public object? Retrieve() => enabled ? deferredRetrievalFunction(parameters) : null;

    internal DeferredSetter Into(Action<object> place)
    {
        var placed = new DeferredSetter(deferredRetrievalFunction, enabled) { set = place, priority = priority };
        foreach (var (name, value) in parameters)
            placed.parameters[name] = value;
        return placed;
    }

    internal void Run()
    {
        if (Retrieve() is { } value)
            set!(value);
    }
}
