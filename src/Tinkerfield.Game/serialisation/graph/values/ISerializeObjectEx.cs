namespace Tinkerfield.Game.Serialisation;

/// <summary>A plug-in that may decline some values of its type.</summary>
public interface ISerializeObjectEx : ISerializeObject
{
    /// <summary>False has the value walked as a plain object.</summary>
    /// <param name="targetType">The value's type.</param>
    /// <param name="instance">The value written, or what the member holds when reading.</param>
    bool CanSerialize(Type targetType, object? instance);
}
