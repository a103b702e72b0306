namespace Lanternfall.Game.Tables.Economy;

/// <summary>The stones that exchanging for money costs, by the exchanges made today.</summary>
public sealed class QZ_ExchangeMoneyTable() : PriceListTable<QZ_ExchangeMoneyTable>(FILENAME, "stone")
{
    public const string FILENAME = "QZ_MoneyExchange";

    /// <summary>What one exchange gives. It outlives a reload until a file gives it anew.</summary>
    public int money;

    public static QZ_ExchangeMoneyTable Instance => Live;

    public IReadOnlyList<int> StoneTable => Prices;

    public int StoneMoney(int index) => PriceAt(index);

    protected override void ReadOther(JsonKey key, JsonValue value)
    {
        if (key.Is("money")) money = value.Int;
    }
}
