namespace Tinkerfield.Game.Serialisation;

/// <summary>The serializer's own version, which no stream holds.</summary>
public sealed class SerializerVersion : Behaviour
{
    public static readonly int[] version = [2, 5, 0];
}
