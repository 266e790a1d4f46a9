namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a component as a list of values, which a load applies at once.</summary>
public abstract class ComponentSerializerExtensionBase<T> : IComponentSerializer where T : Component
{
    public abstract object?[] Save(T target);

    public abstract void LoadInto(object?[] data, T instance);

    public byte[] Serialize(Component component) => GraphSerializer.Serialize(Save((T)component));

    public void Deserialize(byte[] data, Component instance) => LoadInto(
        GraphSerializer.Deserialize<object?[]>(data) ?? throw new InvalidDataException("The values cannot be read."),
        (T)instance);

    public void Check(byte[] data) =>
        LevelLimits.Require(
            IsSound(GraphSerializer.Inspect<object?[]>(data)), $"a {typeof(T).Name} has the wrong values");

    protected abstract bool IsSound(object?[] data);

    /// <summary>Whether the values are of these types, in order; none stands for a missing object.</summary>
    protected static bool HasKinds(object?[] data, params Type[] kinds) =>
        data.Length == kinds.Length && data.Zip(kinds).All(pair =>
            pair.First is null ? !pair.Second.IsValueType : pair.Second.IsInstanceOfType(pair.First));
}
