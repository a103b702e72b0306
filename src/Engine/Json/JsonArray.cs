/*
 * Wraps a list that Items hands out live, so elements added later show there too; the Of methods
 * fill a new array through Add.
 */
using System.Collections;

namespace Lanternfall.Engine.Json;

/// <summary>A JSON array.</summary>
public sealed class JsonArray : JsonValue, IEnumerable<JsonValue>
{
    readonly List<JsonValue> items = [];

    public override JsonKind Kind => JsonKind.Array;

    public override IReadOnlyList<JsonValue> Items => items;

    public int Count => items.Count;

    /// <summary>
    /// Unlike the lenient reads of JsonValue, an index out of range throws.
    /// </summary>
    public JsonValue this[int index] => items[index];

    public static JsonArray Of(IEnumerable<JsonValue> values) => [.. values];

    public static JsonArray Of(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonValue)number)];

    public static JsonArray Of(IEnumerable<string> texts) => [.. texts.Select(text => (JsonValue)text)];

    public void Add(JsonValue value) => items.Add(value);

    /// <summary>
    /// A foreach over a JsonArray gets the list's struct enumerator without an allocation; the
    /// interface versions box it.
    /// </summary>
    public List<JsonValue>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<JsonValue> IEnumerable<JsonValue>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
