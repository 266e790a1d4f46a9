namespace Tinkerfield.Game.Serialisation;

/// <summary>The base of the plug-ins for one type of value.</summary>
public abstract class SerializerExtensionBase<T> : ISerializeObjectEx
{
    public abstract object?[] Save(T target);

    public abstract object? Load(object?[] data, object? instance);

    /// <summary>False leaves this value to be walked member by member.</summary>
    public virtual bool CanBeSerialized(Type targetType, object instance) => true;

    object?[] ISerializeObject.Serialize(object target) => Save((T)target);

    object? ISerializeObject.Deserialize(object?[] data, object? instance) => Load(data, instance);

    bool ISerializeObjectEx.CanSerialize(Type targetType, object? instance) =>
        instance is null || CanBeSerialized(targetType, instance);

    protected static InvalidDataException Malformed() => new($"The data of a {typeof(T).Name} is malformed.");
}
