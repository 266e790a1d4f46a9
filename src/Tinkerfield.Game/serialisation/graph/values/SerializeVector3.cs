namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Stores a vector as its three numbers. It is set late, so a loaded pose outlasts the first physics step.
/// </summary>
[Serializer(typeof(Vector3))]
public sealed class SerializeVector3 : SerializerExtensionBase<Vector3>
{
    public override object?[] Save(Vector3 target) => [target.X, target.Y, target.Z];

    public override object Load(object?[] data, object? instance) => data is [float x, float y, float z]
        ? new DeferredSetter(() => Vector3.IsNaN(new(x, y, z)) == Vector3.Zero ? new Vector3(x, y, z) : Vector3.Zero)
        : throw Malformed();
}
