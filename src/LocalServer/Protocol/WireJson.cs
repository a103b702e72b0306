namespace Lanternfall.LocalServer.Protocol;

/// <summary>JSON as the client and its tables have it: flags are 1 and 0, enums are numbers, and null is left out.</summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = new LowerFirstWord(),
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new FlagConverter() },
    };

    public static JsonNode ToNode(object value) => JsonSerializer.SerializeToNode(value, Options)!;

    /// <summary>"Count" becomes "count", while "UID" and "VIPLevel" stay as they are.</summary>
    sealed class LowerFirstWord : JsonNamingPolicy
    {
        public override string ConvertName(string name) =>
            name.Length > 1 && char.IsUpper(name[1]) ? name : char.ToLowerInvariant(name[0]) + name[1..];
    }

    sealed class FlagConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetDouble() != 0 : reader.GetBoolean();

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value ? 1 : 0);
    }
}
