namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a colour as red, green, blue and alpha.</summary>
[Serializer(typeof(Colour))]
public sealed class SerializeColor : SerializerExtensionBase<Colour>
{
    public override object?[] Save(Colour target) => [target.R, target.G, target.B, target.A];

    public override object Load(object?[] data, object? instance) =>
        data is [float r, float g, float b, float a] ? new Colour(r, g, b, a) : throw Malformed();
}
