namespace Lanternfall.Game.Core.Belongings;

/// <summary>One character as a player, a friend or a quest owns it: its growth, equipment and skills.</summary>
public sealed partial class QZ_CharData
{
    /// <summary>The server's id of this very character; 0 for one that a quest defines.</summary>
    public int UID;

    /// <summary>The key of the character table.</summary>
    public int ID;

    public int level;
    public int exp;
    public int skinID;
    public int rare;
    public int powerUp;
    public int maxJadeSlot;

    /// <summary>Affection: a hundred points make a heart.</summary>
    public int heart;

    /// <summary>The equipment id in each slot; 0 is empty.</summary>
    public int[] equipSlot = new int[QZ_Define.MAX_CHAR_EQUIP_SLOT];

    public int[] equipUpgrade = new int[QZ_Define.MAX_CHAR_EQUIP_SLOT];
    public Dictionary<int, QZ_SkillData> skillData = [];

    /// <summary>The skill id in each slot; 0 is empty.</summary>
    public int[] activeSkill = new int[QZ_Define.MAX_ACTIVE_SKILL_SLOT];

    /// <summary>Empties all but <see cref="heart"/> and <see cref="TotalPowerStats"/>.</summary>
    public void Reset() => Assign(new QZ_CharData());

    /// <summary>Copies all but <see cref="TotalPowerStats"/> and <see cref="heart"/>, which most replies leave out.</summary>
    public void Assign(QZ_CharData source)
    {
        UID = source.UID;
        ID = source.ID;
        level = source.level;
        exp = source.exp;
        skinID = source.skinID;
        rare = source.rare;
        powerUp = source.powerUp;
        maxJadeSlot = source.maxJadeSlot;
        combatPower = source.combatPower;
        baseStats.Copy(source.baseStats);
        addStats.Copy(source.addStats);
        source.equipSlot.CopyTo(equipSlot, 0);
        source.equipUpgrade.CopyTo(equipUpgrade, 0);
        source.activeSkill.CopyTo(activeSkill, 0);

        var skills = source.skillData.Values;
        skillData = [];
        foreach (var skill in skills) AddSkill(skill.id, skill.level);
    }

    /// <summary>Logs an error and gives 0 for a skill that the character lacks.</summary>
    public int FindSkillLevel(int skillID) => FindSkill(skillID)?.level ?? 0;

    /// <summary>Logs an error and gives false for a skill that the character lacks.</summary>
    public bool UpdateSkillLevel(int skillID, int skillLevel)
    {
        if (FindSkill(skillID) is not { } skill) return false;
        skill.level = skillLevel;
        return true;
    }

    public void AddSkill(int skillID, int skillLevel) => skillData[skillID] = new QZ_SkillData { id = skillID, level = skillLevel };

    QZ_SkillData? FindSkill(int skillID)
    {
        if (!skillData.TryGetValue(skillID, out var skill)) KX_Log.Error($"SkillLevel of skillID {skillID} not find !");
        return skill;
    }
}
