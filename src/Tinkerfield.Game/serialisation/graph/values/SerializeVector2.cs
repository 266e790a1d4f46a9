/*
 * Load accepts exactly two floats and gives the vector at once, without a DeferredSetter; other
 * data throws.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a vector as its two numbers.</summary>
[Serializer(typeof(Vector2))]
public sealed class SerializeVector2 : SerializerExtensionBase<Vector2>
{
    public override object?[] Save(Vector2 target) => [target.X, target.Y];

    public override object Load(object?[] data, object? instance) =>
        data is [float x, float y] ? new Vector2(x, y) : throw Malformed();
}
