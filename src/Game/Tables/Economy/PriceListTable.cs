namespace Lanternfall.Game.Tables.Economy;

/// <summary>The prices of something that grows dearer each time it is bought: row 0 prices the first purchase.</summary>
/// <param name="listKey">The member that holds the rows, which is named after the currency.</param>
public abstract class PriceListTable<T>(string fileName, string listKey) : FileRequestTable<T>
    where T : PriceListTable<T>
{
    readonly List<int> prices = [];

    protected IReadOnlyList<int> Prices => prices;

    protected sealed override TableFile[] Sources => [new(fileName, ParseJSONObject)];

    /// <summary>Purchases beyond the list keep its last price. An empty list shows 0; the server charges its own.</summary>
    protected int PriceAt(int purchasesMade) => prices.Nearest(purchasesMade, 0);

    protected sealed override void Clear() => prices.Clear();

    /// <summary>Takes a member other than the list.</summary>
    protected virtual void ReadOther(JsonKey key, JsonValue value)
    {
    }

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is(listKey))
            {
                foreach (var row in value.Items) prices.Add(row.RequireObject().IntOf("price"));
            }
            else ReadOther(key, value);
        }
    }
}
