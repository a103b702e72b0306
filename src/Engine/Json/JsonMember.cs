namespace Lanternfall.Engine.Json;

/// <summary>One member of an object: <c>foreach (var (key, value) in json.Members)</c>.</summary>
public readonly record struct JsonMember(JsonKey Key, JsonValue Value);
