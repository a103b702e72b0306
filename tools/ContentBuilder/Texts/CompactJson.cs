/*
 * Serialises JSON nodes to a single line of text. Print first rebuilds the tree with its booleans
 * as numbers, while PrintKeepingFlags writes the tree as it stands.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanternfall.ContentBuilder.Texts;

/// <summary>Prints JSON as the game reads it: no blanks, keys in their order, and flags as 1 and 0.</summary>
static class CompactJson
{
    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Print(JsonNode json) => WithNumericFlags(json)!.ToJsonString(Options);

    public static string PrintKeepingFlags(JsonNode json) => json.ToJsonString(Options);

    /// <summary>
    /// Builds a new tree and leaves the given one unchanged. Other values are cloned because a node
    /// can have only one parent; null stays null, so [true, null] becomes [1, null].
    /// </summary>
    static JsonNode? WithNumericFlags(JsonNode? json) => json switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, WithNumericFlags(pair.Value)))),
        JsonArray items => new JsonArray([.. items.Select(WithNumericFlags)]),
        _ => json?.GetValueKind() switch
        {
            JsonValueKind.True => 1,
            JsonValueKind.False => 0,
            _ => json?.DeepClone(),
        },
    };
}
