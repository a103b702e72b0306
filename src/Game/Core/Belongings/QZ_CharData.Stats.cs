namespace Lanternfall.Game.Core.Belongings;

public sealed partial class QZ_CharData
{
    // What one point of a stat adds to the combat power; a point of HP adds 1.
    const float MainStatWeight = 5;
    const float PenetrationWeight = 15;
    const float MinorStatWeight = 7;

    /// <summary>From level, rarity and power-up step.</summary>
    public QZ_CharStats baseStats = new();

    /// <summary>From the equipment.</summary>
    public QZ_CharStats addStats = new();

    /// <summary>The sum of the two, as of the last <see cref="ValidateCombatPower"/>.</summary>
    public QZ_CharStats TotalPowerStats = new();

    public int combatPower;

    public void UpdateBaseStats()
    {
        var factor = QZ_RareTable.Instance.statsPower[NearestRow(rare, QZ_Define.MAX_RARE, nameof(rare))];
        var levels = QZ_LevelTable.Instance.GetLevelTable(ID);
        var step = QZ_CharPowerUpTable.Instance.GetPowerUpTable(ID).GetData(powerUp);
        baseStats.Copy(levels.stat[NearestRow(level, QZ_Define.MAX_LEVEL, nameof(level))] * factor + step.stats);
    }

    public void UpdateAddStats()
    {
        addStats.Reset();
        for (var slot = 0; slot < equipSlot.Length; slot++)
        {
            if (EquipmentIn(slot) is { } equipment) addStats += equipment.stats + equipment.upgrade * equipUpgrade[slot];
        }
    }

    /// <summary>Computes all stats and the combat power from the tables as they stand now.</summary>
    public void ValidateCombatPower()
    {
        UpdateBaseStats();
        UpdateAddStats();
        var total = TotalPowerStats = baseStats + addStats;

        // Term by term: in single precision another grouping can give another number.
        var sum = total.HP + MainStatWeight * total.STR + MainStatWeight * total.INT + MainStatWeight * total.DEX
            + MainStatWeight * total.armor + MainStatWeight * total.resist + MainStatWeight * total.critical
            + PenetrationWeight * total.penetration + MinorStatWeight * total.amplifier + MinorStatWeight * total.heal
            + MinorStatWeight * total.tenacity + MinorStatWeight * total.will;
        combatPower = (int)(sum * QZ_CharacterTable.Instance.GetCharDefine(ID).combatPowerScale);
    }

    /// <summary>Takes the next power-up step, which uses up the equipment. The server is not told.</summary>
    public void PowerUp()
    {
        if (powerUp >= QZ_Define.MAX_CHAR_POWER_UP) return;
        powerUp++;
        Array.Clear(equipSlot);
        Array.Clear(equipUpgrade);
        UpdateBaseStats();
        UpdateAddStats();
    }

    /// <summary>Puts known equipment into an empty slot. The server is not told.</summary>
    public bool Equip(int slot, int equipID)
    {
        if (equipSlot[slot] != 0 || QZ_EquipTable.Instance.Find(equipID) is not { ID: not 0 } equipment) return false;
        equipSlot[slot] = equipID;
        addStats += equipment.stats;
        return true;
    }

    /// <summary>Raises a slot's equipment by one level, up to its limit. The server is not told.</summary>
    public bool UpgradeEquip(int slot)
    {
        if (EquipmentIn(slot) is not { } equipment || equipUpgrade[slot] >= equipment.maxUpgrade) return false;
        equipUpgrade[slot]++;
        addStats += equipment.upgrade;
        return true;
    }

    QZ_EquipDefine? EquipmentIn(int slot) => equipSlot[slot] == 0 ? null : QZ_EquipTable.Instance.Find(equipSlot[slot]);

    int NearestRow(int value, int highest, string name)
    {
        var row = Math.Clamp(value, 0, highest);
        if (row != value) KX_Log.Warning($"UpdateBaseStats: character {ID} has {name} {value}; using {row}");
        return row;
    }
}
