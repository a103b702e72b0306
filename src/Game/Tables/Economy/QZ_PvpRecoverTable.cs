namespace Lanternfall.Game.Tables.Economy;

/// <summary>The stones that resetting the day's arena matches costs, by the resets made today.</summary>
public sealed class QZ_PvpRecoverTable() : PriceListTable<QZ_PvpRecoverTable>(FILENAME, "stone")
{
    public const string FILENAME = "QZ_PVPCountReset";

    /// <summary>No file gives it.</summary>
    public int money;

    public static QZ_PvpRecoverTable Instance => Live;

    public IReadOnlyList<int> StoneTable => Prices;

    public int StoneMoney(int index) => PriceAt(index);
}
