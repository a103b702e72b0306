namespace Lanternfall.Game.Tables.Rewards;

/// <summary>The exchange shops, one to a file. The server decides which are open and what they offer at the moment.</summary>
public sealed class QZ_GiftExchangeTable : FileRequestTable<QZ_GiftExchangeTable>
{
    public static readonly IReadOnlyList<string> NAME_LIST =
    [
        "QZ_GiftExchangeNormal", "QZ_GiftExchangeTime", "QZ_GiftExchangeVIP", "QZ_GiftExchangePVP",
        "QZ_GiftExchangeMaze", "QZ_GiftExchangeGuild", "QZ_GiftExchangeOther", "QZ_GiftExchangeEvent1",
        "QZ_GiftExchangeEvent2", "QZ_GiftExchangeEvent3", "QZ_GiftExchangeEvent4", "QZ_GiftExchangeEvent5",
    ];

    /// <summary>A file without a shop adds nothing, so find a shop by its id, never by its position.</summary>
    public readonly List<QZ_GiftExchangeDefine> ShopList = [];

    public static QZ_GiftExchangeTable Instance => FindOrCreate("GiftExchangeTable");

    protected override TableFile[] Sources => [.. NAME_LIST.Select(name => new TableFile(name, ParseJson))];

    /// <summary>The first shop with this id.</summary>
    public QZ_GiftExchangeDefine? Find(int id) => ShopList.Find(shop => shop.id == id);

    protected override void Clear() => ShopList.Clear();

    protected override string NotJsonMessage(TableFile file) => "ERROR: Fail to parse JSON file:" + file.Name;

    /// <summary>Here only a missing file sets <c>notExist</c>, a broken one does not.</summary>
    private protected override Routine ParseText(TableFile file, string text)
    {
        Parse(file, text);
        yield break;
    }

    void ParseJson(JsonObject json)
    {
        if (json["giftExchange"] is not { } entry) return;

        var shop = new QZ_GiftExchangeDefine();
        shop.ParseJson(entry);
        ShopList.Add(shop);
    }
}
