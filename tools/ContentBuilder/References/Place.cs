namespace Lanternfall.ContentBuilder.References;

/// <summary>The values at one path of keys in one built document; those of an array all lie at the array's path.</summary>
/// <param name="Source">The file that the document was built from.</param>
/// <param name="Document">Its built path without extension, such as "tables/QZ_Item".</param>
/// <param name="Keys">The keys down to the values, each after a slash. A last key of # stands for an object's own keys.</param>
sealed record Place(string Source, string Document, string Keys, IReadOnlyList<string> Values)
{
    public string Path { get; } = Document + Keys;

    public static IEnumerable<Place> AllIn(string source, string document, JsonNode? json)
    {
        var found = new List<(string Keys, string Value)>();
        Collect(json, "", found);
        return found.GroupBy(leaf => leaf.Keys, leaf => leaf.Value)
            .Select(values => new Place(source, document, values.Key, [.. values.Distinct()]));
    }

    static void Collect(JsonNode? json, string keys, List<(string, string)> found)
    {
        switch (json)
        {
            case JsonObject members:
                foreach (var (key, value) in members)
                {
                    if (int.TryParse(key, out _)) found.Add((keys + "/#", key));
                    Collect(value, $"{keys}/{key}", found);
                }

                break;
            case JsonArray items:
                foreach (var item in items) Collect(item, keys, found);
                break;
            case JsonValue value:
                found.Add((keys, value.ToString()));
                break;
        }
    }
}
