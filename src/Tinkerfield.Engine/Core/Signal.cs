namespace Tinkerfield.Engine;

/// <summary>
/// An event whose subscriptions end with their owners. A listener that throws does not stop the others.
/// </summary>
[Transient]
public sealed class Signal<T>
{
    // Replaced rather than changed, so that listeners may come and go while the signal is being raised.
    private (SceneEntity Owner, Action<T> Action)[] listeners = [];

    public void Listen(SceneEntity owner, Action<T> action) =>
        listeners = [.. listeners.Where(listener => listener.Owner.Exists()), (owner, action)];

    /// <summary>Ends every subscription of this owner.</summary>
    public void StopListening(SceneEntity owner) =>
        listeners = [.. listeners.Where(listener => listener.Owner != owner)];

    public void Raise(T value)
    {
        foreach (var (owner, action) in listeners)
        {
            if (owner.IsNone())
                continue;

            try
            {
                action(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries no value.</summary>
[Transient]
public sealed class Signal
{
    private readonly Signal<bool> signal = new();

    public void Listen(SceneEntity owner, Action action) => signal.Listen(owner, _ => action());

    public void StopListening(SceneEntity owner) => signal.StopListening(owner);

    public void Raise() => signal.Raise(true);
}
