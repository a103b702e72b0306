namespace Lanternfall.Game.Tables.Loading;

/// <summary>Shapes that recur in the table files.</summary>
public static class TableJson
{
    /// <summary>The objects in every array that stands under this key, in any case. Anything else is passed over.</summary>
    public static IEnumerable<JsonObject> ObjectsUnder(this JsonObject json, string key) =>
        json.Where(member => member.Key.Is(key)).SelectMany(member => member.Value.Objects);

    /// <summary>The elements of an array, or any other value as the only one.</summary>
    public static IReadOnlyList<JsonValue> OneOrMany(this JsonValue value) => value.IsArray ? value.Items : [value];
}
