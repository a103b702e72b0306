namespace Lanternfall.Game.Tables.Skills;

/// <summary>One skill, or one nested step of a skill. It is shared by all who use it and does not change once read.</summary>
public partial class KX_SkillDefine : KX_SupportDefine
{
    /// <summary>When not 0, the effect does not land on a target that already carries one of the same number.</summary>
    public int singleID;

    public QZ_SlotType slotType;
    public QZ_SkillCategory category;
    public QZ_PassiveType passiveType;
    public QZ_BattleTrigger trigger;

    // Sets of QZ_SkillTag bits.
    public ulong triggerTag;
    public ulong skillTag;
    public ulong criticalTag;
    public ulong criticalExceptTag;
    public ulong dodgeTag;
    public ulong dodgeExceptTag;

    /// <summary>The character sub-types against which the hits are critical.</summary>
    public readonly List<int> criticalSubtype = [];

    // All of a plain list must hold, and one of an "Or" list. An empty list of either kind holds.
    public readonly List<KX_SkillCondition> sourceCondition = [];
    public readonly List<KX_SkillCondition> sourceOrCondition = [];
    public readonly List<KX_SkillCondition> targetCondition = [];
    public readonly List<KX_SkillCondition> targetOrCondition = [];
    public readonly List<KX_SkillCondition> firstCheckCondition = [];
    public readonly List<KX_SkillCondition> firstCheckOrCondition = [];
    public readonly List<KX_SkillCondition> useCondition = [];

    public KX_DamageOverride? damageOverride;
    public KX_SkillDefine? preFunction;
    public KX_SkillDefine? postFunction;
    public KX_SkillDefine? hitFunction;
    public KX_SkillDefine? passiveFunction;

    /// <summary>When not empty, the turn holds a command for each of these in place of one for the skill.</summary>
    public readonly List<KX_SkillDefine> operationList = [];

    public int actionID;

    /// <summary>The clip that the actor plays in a cut-in; empty for no cut-in.</summary>
    public string cutIn = "";

    /// <summary>Counts from <see cref="QZ_Define.SKILL_ICON_ID_OFFSET"/>.</summary>
    public int icon = 1;

    /// <summary>The phase of the turn: 0 acts first, 2 last.</summary>
    public int priority = 1;

    /// <summary>The factor on the actor's DEX while this is its command; <see cref="speedModifier"/> applies it.</summary>
    public float playerSpeed = 1;

    public QZ_Modifier? speedModifier;

    /// <summary>A command's speed is the actor's DEX times this.</summary>
    public float actionSpeed = 1;

    public int cooldown;
    public int firstCooldown;
    public float power = 100;
    public QZ_SkillParameterList? damagePower;

    /// <summary>The element (<see cref="QZ_UnitType"/>).</summary>
    public int attackType;

    public QZ_DamageType damageType;

    /// <summary>The chance, in percent, that the effect lands.</summary>
    public float rate = 100;

    public string selfEffect = "";
    public string targetEffect = "";

    public KX_SkillDefine() => skillType = KX_SkillType.ATTACK;

    public void SetMaxTurn(int turns) => maxTurn = turns;
}
