/*
 * Passes GraphSerializer's bytes through Base64; text that is not valid Base64 makes Deserialize
 * throw a FormatException.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Streams as Base64 text.</summary>
public static class Storage
{
    public static string SerializeToString(object item) => Convert.ToBase64String(GraphSerializer.Serialize(item));

    public static object? Deserialize(string text) => GraphSerializer.Deserialize(Convert.FromBase64String(text));
}
