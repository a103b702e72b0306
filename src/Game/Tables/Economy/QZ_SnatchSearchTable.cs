namespace Lanternfall.Game.Tables.Economy;

/// <summary>The money that searching for a team to raid costs, by how often the held target has been searched again.</summary>
public sealed class QZ_SnatchSearchTable() : PriceListTable<QZ_SnatchSearchTable>(FILENAME, "money")
{
    public const string FILENAME = "QZ_SnatchSearch";

    public static QZ_SnatchSearchTable Instance => Live;

    public IReadOnlyList<int> PriceTable => Prices;

    public int GetPrice(int refreshCount) => PriceAt(refreshCount);
}
