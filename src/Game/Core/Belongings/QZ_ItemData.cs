namespace Lanternfall.Game.Core.Belongings;

/// <summary>So many of one item. An id of 0 means no item.</summary>
public record struct QZ_ItemData(int itemID, int count)
{
    public static QZ_ItemData ParseJSONObject(JsonValue json) => Parse(json, key => key.Is("itemID") || key.Is("id"));

    public readonly JsonObject BuildJSONObject() => new() { { "itemID", itemID }, { "count", count } };

    public void Reset() => this = default;

    /// <summary>Replies agree on "count", but not on the key of the id.</summary>
    internal static QZ_ItemData Parse(JsonValue json, Predicate<JsonKey> isId)
    {
        var item = new QZ_ItemData();
        foreach (var (key, value) in json.Members)
        {
            if (isId(key)) item.itemID = value.Int;
            else if (key.Is("count")) item.count = value.Int;
        }

        return item;
    }
}
