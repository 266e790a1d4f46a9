namespace Tinkerfield.Game.Serialisation;

/// <summary>The base of the plug-ins for one type of value.</summary>
public abstract class SerializerExtensionBase<T> : ISerializeObject
{
    public abstract object?[] Save(T target);

    public abstract object? Load(object?[] data, object? instance);

    object?[] ISerializeObject.Serialize(object target) => Save((T)target);

    object? ISerializeObject.Deserialize(object?[] data, object? instance) => Load(data, instance);

    protected static InvalidDataException Malformed() => new($"The data of a {typeof(T).Name} is malformed.");
}
