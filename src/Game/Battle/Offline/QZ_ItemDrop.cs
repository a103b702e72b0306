namespace Lanternfall.Game.Battle.Offline;

/// <summary>An item that a quest may drop, with its chance in percent.</summary>
public record struct QZ_ItemDrop(int itemID, int count, float rate, float accumulatedRate)
{
    public static QZ_ItemDrop ParseItemDropJSONObject(JsonValue jsonObject)
    {
        var drop = new QZ_ItemDrop();
        foreach (var (key, value) in jsonObject.Members)
        {
            if (key.Is("id")) drop.itemID = value.Int;
            else if (key.Is("count")) drop.count = value.Int;
            else if (key.Is("rate")) drop.rate = value.Float;
        }

        return drop;
    }
}
