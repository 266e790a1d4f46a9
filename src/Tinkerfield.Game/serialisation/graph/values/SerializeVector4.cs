/*
 * Load accepts exactly four floats and gives the vector at once; a single NaN among them makes the
 * whole result zero.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a vector as its four numbers.</summary>
[Serializer(typeof(Vector4))]
public sealed class SerializeVector4 : SerializerExtensionBase<Vector4>
{
    public override object?[] Save(Vector4 target) => [target.X, target.Y, target.Z, target.W];

    public override object Load(object?[] data, object? instance) => data is [float x, float y, float z, float w]
        ? Vector4.IsNaN(new(x, y, z, w)) == Vector4.Zero ? new Vector4(x, y, z, w) : Vector4.Zero
        : throw Malformed();
}
