using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Engine.Packages.Format;

/// <summary>Reads and writes the JSON of definitions. Reading is strict, so that a misspelt key cannot pass unnoticed.</summary>
public static class Definitions
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <exception cref="JsonException">The text is not such a definition.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The definition is null.");

    public static string Print<T>(T definition) => JsonSerializer.Serialize(definition, Options);
}
