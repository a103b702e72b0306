namespace Lanternfall.Game.Tables.Growth;

/// <summary>The rules of affection: the gifts that raise it, how high it may go, and what its levels give.</summary>
public sealed class QZ_CharHeartSettingTable() : QZ_BaseDataClass<QZ_CharHeartSettingTable, HeartSettings>(FILENAME)
{
    public const string FILENAME = "QZ_CharHeartSetting";

    const int EveryCharacter = 0;

    /// <summary>Outlives a reload until a file gives it anew. Being one number, it is safe for the worker to write.</summary>
    public volatile int evolveLimit;

    public static QZ_CharHeartSettingTable Instance => FindOrCreate("QZ_CharHeartGift");

    /// <summary>The affection points that one of an item gives, in file order.</summary>
    public IReadOnlyDictionary<int, int> heartItem => Content.ItemPoints;

    /// <summary>The highest affection level that is allowed from a character level on.</summary>
    public IReadOnlyDictionary<int, int> levelLimitTable => Content.LevelLimits;

    /// <summary>The rewards by character id; those under 0 hold for every character.</summary>
    public IReadOnlyDictionary<int, QZ_CharHeartGiftDefine> Table => Content.Gifts;

    public int GetHeartLevelLimit(int level, bool evolve) =>
        evolve ? evolveLimit : levelLimitTable.Where(row => row.Key <= level).Select(row => row.Value).Append(0).Max();

    protected override void ParseJSONObject(JsonObject json, HeartSettings content)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("levelLimit"))
            {
                foreach (var (level, limit) in Numbered(value)) content.LevelLimits.Add(level, limit.Int);
            }
            else if (key.Is("charGift"))
            {
                foreach (var (charID, gifts) in Numbered(value)) content.Gifts.Add(charID, ReadGifts(charID, gifts));
            }
            else if (key.Is("baseGift")) content.Gifts.Add(EveryCharacter, ReadGifts(EveryCharacter, value));
            else if (key.Is("heartItem")) ReadItems(value, content);
            else if (key.Is("evolveLimit")) evolveLimit = value.Int;
        }
    }

    /// <summary>The members whose key is a number from 1 up.</summary>
    static IEnumerable<(int Number, JsonValue Value)> Numbered(JsonValue json) =>
        json.RequireObject().Select(member => (Number: member.Key.AsInt() ?? 0, member.Value)).Where(entry => entry.Number >= 1);

    static QZ_CharHeartGiftDefine ReadGifts(int charID, JsonValue json)
    {
        var gifts = new QZ_CharHeartGiftDefine { id = charID };
        foreach (var (level, reward) in Numbered(json))
        {
            var gift = new QZ_Gift();
            gift.ParseJSONObject(reward);
            gifts.GiftList.Add(level, gift);
        }

        return gifts;
    }

    static void ReadItems(JsonValue json, HeartSettings content)
    {
        foreach (var (key, points) in json.RequireObject())
        {
            if (key.AsInt() is int itemID and >= 1) content.ItemPoints.Add(itemID, points.Int);
            else QZ_Log.Error("#Heart item :" + key);
        }
    }
}
