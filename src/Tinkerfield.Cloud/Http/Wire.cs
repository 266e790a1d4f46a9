using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tinkerfield.Cloud;

/// <summary>The JSON that client and server exchange, beyond the contract's own types.</summary>
public static class Wire
{
    /// <summary>Strict about nulls and missing members, so that neither side need check for them again.</summary>
    public static JsonSerializerOptions Json { get; } = Configure(new(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        options.NumberHandling = JsonNumberHandling.Strict;
        return options;
    }

    public sealed record Failure(CloudError Code);

    public sealed record Health(string Service)
    {
        public static Health Good { get; } = new("Tinkerfield");
    }

    public sealed record ResetRequest(string Email);

    public sealed record Rating(int Stars);

    public sealed record CodeEntry(string Key);
}
