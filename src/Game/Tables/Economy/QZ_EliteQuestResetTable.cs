namespace Lanternfall.Game.Tables.Economy;

/// <summary>The stones that resetting an elite quest's plays costs, by that quest's resets today.</summary>
public sealed class QZ_EliteQuestResetTable() : PriceListTable<QZ_EliteQuestResetTable>(FILENAME, "stone")
{
    public const string FILENAME = "QZ_EliteQuestReset";

    public static QZ_EliteQuestResetTable Instance => FindOrCreate("QZ_EliteQuestReset");

    public IReadOnlyList<int> StoneTable => Prices;

    public int StonePrice(int index) => PriceAt(index);
}
