namespace Lanternfall.Game.Tables.Economy;

/// <summary>The stones that refilling skill points costs, by the refills made today.</summary>
public sealed class QZ_SkillPointRecoveryTable() : PriceListTable<QZ_SkillPointRecoveryTable>(FILENAME, "stone")
{
    public const string FILENAME = "QZ_SkillPointRecovery";

    public static QZ_SkillPointRecoveryTable Instance => FindOrCreate("QZ_SkillPointRecovery");

    public IReadOnlyList<int> StoneTable => Prices;

    public int StoneSkillPoint(int index) => PriceAt(index);
}
