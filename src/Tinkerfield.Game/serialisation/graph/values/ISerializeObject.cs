namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores the values of a type as a short array instead of member by member.</summary>
public interface ISerializeObject
{
    object?[] Serialize(object target);

    /// <summary>The value, or a <see cref="DeferredSetter"/> for it.</summary>
    /// <param name="data">What <see cref="Serialize"/> gave, as far as a file can be trusted.</param>
    /// <param name="instance">What the member holds now.</param>
    object? Deserialize(object?[] data, object? instance);
}
