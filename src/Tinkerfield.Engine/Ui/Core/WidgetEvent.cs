namespace Tinkerfield.Engine.Ui;

/// <summary>Something a widget reports, to authored listeners first and then to those added at run time.</summary>
[Transient]
public sealed class WidgetEvent<T>(SceneEntity source)
{
    private Signal<T>? authored;
    private Signal<T>? added;

    public bool HasListeners => authored is not null || added is not null;

    /// <summary>Adds a listener that <see cref="Clear"/> leaves in place.</summary>
    public void Wire(Action<T> action) => (authored ??= new()).Listen(source, action);

    public void Listen(Action<T> action) => Listen(source, action);

    /// <summary>Listens for as long as <paramref name="owner"/> exists.</summary>
    public void Listen(SceneEntity owner, Action<T> action) => (added ??= new()).Listen(owner, action);

    /// <summary>Removes the listeners added at run time.</summary>
    public void Clear() => added = null;

    public void Raise(T value)
    {
        var listening = added;
        authored?.Raise(value);
        listening?.Raise(value);
    }
}

/// <summary>A <see cref="WidgetEvent{T}"/> that carries no value.</summary>
[Transient]
public sealed class WidgetEvent(SceneEntity source)
{
    private readonly WidgetEvent<bool> inner = new(source);

    public bool HasListeners => inner.HasListeners;

    /// <inheritdoc cref="WidgetEvent{T}.Wire"/>
    public void Wire(Action action) => inner.Wire(_ => action());

    public void Listen(Action action) => inner.Listen(_ => action());

    public void Listen(SceneEntity owner, Action action) => inner.Listen(owner, _ => action());

    /// <inheritdoc cref="WidgetEvent{T}.Clear"/>
    public void Clear() => inner.Clear();

    public void Raise() => inner.Raise(true);
}
