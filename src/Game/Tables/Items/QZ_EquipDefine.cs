namespace Lanternfall.Game.Tables.Items;

/// <summary>What a piece of equipment asks of its wearer and adds to them.</summary>
public sealed class QZ_EquipDefine
{
    public int ID;
    public int rare;
    public int reqLevel;
    public int maxUpgrade;
    public int upgradeCost;
    public int recycle;
    public readonly QZ_CharStats stats = new();

    /// <summary>Added once for each upgrade level.</summary>
    public readonly QZ_CharStats upgrade = new();
}
