namespace Lanternfall.Game.Battle.Actors;

// The skills that the actor can choose, and its passives.
public sealed partial class QZ_BattleCharClass
{
    public readonly QZ_SkillRuntime?[] skillRuntime = new QZ_SkillRuntime?[QZ_Define.MAX_ACTIVE_SKILL_SLOT];

    /// <summary>The actor's own passives.</summary>
    public readonly List<QZ_SkillRuntime> sourcePassiveSkillList = [];

    /// <summary>
    /// The passives in force: none before the first command, then the actor's own and that of the chosen skill.
    /// </summary>
    public readonly List<QZ_SkillRuntime> passiveSkillList = [];

    public void InitSkillRuntime(QZ_CharData _charData)
    {
        sourcePassiveSkillList.Clear();
        for (var slot = 0; slot < skillRuntime.Length; slot++)
        {
            FillSlot(slot, _charData.activeSkill[slot], _charData.FindSkillLevel);
        }
        foreach (var (skillID, skill) in _charData.skillData) AddPassive(skillID, skill.level);
    }

    /// <summary>Every skill of an enemy has the level of its entry's power.</summary>
    public void InitSkillRuntime(QZ_EnemyDefine _enemyData, QZ_EnemyConfig _enemyConfig)
    {
        sourcePassiveSkillList.Clear();
        var skillLevel = (_enemyConfig.power ?? new QZ_EnemyPower()).skillLv;
        if (_enemyData.enemySkillMap.TryGetValue(_enemyConfig.skillGroupID, out var skills))
        {
            for (var slot = 0; slot < skillRuntime.Length; slot++)
            {
                FillSlot(slot, slot < skills.Count ? skills[slot].skillID : 0, _ => skillLevel);
            }
        }

        if (_enemyData.enemyPassiveMap.TryGetValue(_enemyConfig.passiveGroupID, out var passives))
        {
            foreach (var passive in passives) AddPassive(passive.skillID, skillLevel);
        }
    }

    public void UpdateCooldown()
    {
        foreach (var runtime in skillRuntime)
        {
            if (runtime is { cooldown: > 0 }) runtime.cooldown--;
        }
    }

    /// <summary>The slot that holds a skill, or -1.</summary>
    public int FindSkillIndexBySkillID(int skillID) => Array.FindIndex(skillRuntime, runtime => runtime?.skillID == skillID);

    /// <summary>The side that a skill of this actor is aimed at.</summary>
    public QZ_Side CheckSkillActionSide(KX_SkillDefine? skillDefine)
    {
        if (skillDefine == null) KX_Log.Warning("skillDefine is null");
        return skillDefine != null && IsForOwnSide(skillDefine) ? selfSide : oppSide;
    }

    static bool IsForOwnSide(KX_SkillDefine skill) => skill.targetType
        is KX_SkillTargetType.SELF or KX_SkillTargetType.TEAM or KX_SkillTargetType.ALLY or KX_SkillTargetType.TEAM_EXCLUDE_SELF;

    static KX_SkillDefine FindSkill(int skillID) => KX_SkillTable.Instance.GetSkillDefine(skillID);

    static QZ_SkillRuntime NewRuntime(int skillID, int skillLevel, KX_SkillDefine skill) =>
        new() { skillID = skillID, skillLevel = skillLevel, skillDefine = skill, cooldown = skill.firstCooldown };

    void FillSlot(int slot, int skillID, Func<int, int> levelOf)
    {
        if (skillID < 1)
        {
            skillRuntime[slot] = null;
        }
        else if (FindSkill(skillID) is { category: QZ_SkillCategory.ACTIVE } skill)
        {
            skillRuntime[slot] = NewRuntime(skillID, levelOf(skillID), skill);
        }
    }

    void AddPassive(int skillID, int skillLevel)
    {
        if (skillID >= 1 && FindSkill(skillID) is { category: QZ_SkillCategory.PASSIVE } skill)
        {
            sourcePassiveSkillList.Add(NewRuntime(skillID, skillLevel, skill));
        }
    }
}
