namespace Tinkerfield.Game.Serialisation;

/// <summary>A value that is fetched and stored only when the rest of a load is in place.</summary>
public sealed class DeferredSetter(Func<object?> deferredRetrievalFunction, bool enabled = true)
{
    /// <summary>A value that the file could not name: its place keeps what it has.</summary>
    public static readonly DeferredSetter Never = new(() => null, enabled: false);

    public readonly bool enabled = enabled;

    private Action<object>? set;

    public object? Retrieve() => enabled ? deferredRetrievalFunction() : null;

    internal DeferredSetter Into(Action<object> place) => new(deferredRetrievalFunction, enabled) { set = place };

    internal void Run()
    {
        if (Retrieve() is { } value)
            set!(value);
    }
}
