namespace Tinkerfield.Game.Serialisation;

/// <summary>A reference that does not keep its object alive, typed.</summary>
public sealed class WeakReference<T>(T? target) where T : class
{
    private System.WeakReference reference = new(target);

    /// <summary>None once the object has been collected.</summary>
    public T? Target
    {
        get => reference.Target switch
        {
            null => null,
            T typed => typed,
            var other => throw new InvalidCastException(
                $"The reference holds a {other.GetType().Name}, not a {typeof(T).Name}."),
        };
        set => reference = new System.WeakReference(value);
    }

    public bool IsAlive => reference.IsAlive;

    public static implicit operator WeakReference<T>(T? target) => new(target);

    public static implicit operator T?(WeakReference<T>? reference) => reference?.Target;
}
