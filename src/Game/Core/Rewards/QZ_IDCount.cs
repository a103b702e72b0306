namespace Lanternfall.Game.Core.Rewards;

/// <summary>So many of an item or of a character, depending on the list that holds it.</summary>
public sealed class QZ_IDCount
{
    static readonly JsonFields<QZ_IDCount> fields = new JsonFields<QZ_IDCount>()
        .Field("id", entry => ref entry.id)
        .Field("count", entry => ref entry.count);

    public int id;
    public int count;

    /// <summary>One entry for each object of an array.</summary>
    public static IEnumerable<QZ_IDCount> ParseAll(JsonValue array) => array.Objects.Select(json => fields.Read(json, new()));

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);
}
