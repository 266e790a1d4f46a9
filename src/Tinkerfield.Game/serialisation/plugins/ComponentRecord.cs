namespace Tinkerfield.Game.Serialisation;

/// <summary>A copy of the settings of a component. The order of its fields is the file format.</summary>
[StoredRecord]
public abstract class ComponentRecord<T> where T : Component
{
    /// <summary>False for values that the component must not be given.</summary>
    public virtual bool IsSound => true;

    public abstract void Capture(T component);

    public abstract void Configure(T component);
}
