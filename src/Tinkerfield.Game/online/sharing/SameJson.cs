using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tinkerfield.Game.Online;

/// <summary>Converts between the game's scenario record and the cloud's, which are the same JSON.</summary>
internal static class SameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static T As<T>(object record) => JsonSerializer.SerializeToElement(record, Options).Deserialize<T>(Options)!;
}
