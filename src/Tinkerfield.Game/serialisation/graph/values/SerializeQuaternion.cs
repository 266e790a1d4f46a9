namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a rotation as its four numbers. Like a position, it is set late.</summary>
[Serializer(typeof(Quaternion))]
public sealed class SerializeQuaternion : SerializerExtensionBase<Quaternion>
{
    public override object?[] Save(Quaternion target) => [target.X, target.Y, target.Z, target.W];

    public override object Load(object?[] data, object? instance) => data is [float x, float y, float z, float w]
        ? new DeferredSetter(() => new Quaternion(x, y, z, w))
        : throw Malformed();
}
