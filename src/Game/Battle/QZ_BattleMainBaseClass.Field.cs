namespace Lanternfall.Game.Battle;

// What the rules ask about the field as a whole. It follows from the actors alone, so every scene shares it.
public abstract partial class QZ_BattleMainBaseClass
{
    /// <summary>
    /// The lasting skills aimed at each side, held here so that each ages once a turn however many actors it is on.
    /// </summary>
    public readonly List<QZ_SupportInstance> playerSuperSkillInstanceList = [];

    public readonly List<QZ_SupportInstance> enemySuperSkillInstanceList = [];

    readonly HashSet<int> memberRaces = [];

    public QZ_BattleCharClass? ActorAt(QZ_Side side, int slot) => GetCharObject(side, slot)?.Get<QZ_BattleCharClass>();

    /// <summary>The actors of a side in slot order, fallen ones included.</summary>
    public IEnumerable<QZ_BattleCharClass> ActorsOf(QZ_Side side)
    {
        for (var slot = 0; slot < QZ_BattleDefine.MAX_BATTLE_SLOT; slot++)
        {
            if (ActorAt(side, slot) is { } actor) yield return actor;
        }
    }

    /// <summary>The player's actors and then the enemy's, fallen ones included.</summary>
    public IEnumerable<QZ_BattleCharClass> AllActors() => ActorsOf(QZ_Side.PLAYER_SIDE).Concat(ActorsOf(QZ_Side.ENEMY_SIDE));

    public List<QZ_SupportInstance> GetPlayerSuperSkillInstanceList() => playerSuperSkillInstanceList;

    public List<QZ_SupportInstance> GetEnemySuperSkillInstanceList() => enemySuperSkillInstanceList;

    public List<QZ_SupportInstance> SkillInstancesOf(QZ_Side side) =>
        side == QZ_Side.PLAYER_SIDE ? playerSuperSkillInstanceList : enemySuperSkillInstanceList;

    public void AddSuperSkillInstance(QZ_Side side, QZ_SupportInstance skillInstance) =>
        SkillInstancesOf(side).Add(skillInstance);

    /// <summary>Rebuilds the attributes of a side's living actors.</summary>
    public void RecalculateAttribute(QZ_Side side)
    {
        for (var slot = 0; slot < QZ_BattleDefine.MAX_BATTLE_SLOT; slot++) RecalculateAttribute(side, slot);
    }

    public void RecalculateAttribute(QZ_Side iSide, int iSlot)
    {
        if (ActorAt(iSide, iSlot) is not { HP: > 0 } actor) return;
        actor.FinalizeAttribute();
        UpdateBuffIcon(actor);
    }

    /// <summary>
    /// Offers an actor the enchantments of every living actor of both sides; their conditions pick whom they help.
    /// </summary>
    public void ApplyGlobalSkillAlwaysModifier(QZ_BattleCharBaseClass battleChar, QZ_ModifierProcessOrder processOrder)
    {
        foreach (var holder in AllActors().Where(actor => actor.NotDead()))
        {
            foreach (var passive in holder.passiveSkillList)
            {
                if (passive.skillDefine?.passiveFunction is not { } function)
                {
                    KX_Log.Error($"passiveDefine not defined: skillID: {passive.skillID}");
                }
                else if (function.passiveType == QZ_PassiveType.ENCHANTMENT)
                {
                    new QZ_SkillInstance(holder, function, passive.skillLevel).ApplyAlways(battleChar, processOrder);
                }
            }
        }
    }

    /// <summary>Lets the scene act on a player actor at the end of a turn.</summary>
    public virtual void ApplyGlobalSkillTurnModifier(QZ_BattleCharBaseClass battleChar)
    {
    }

    /// <summary>Lets the scene act on a player actor at a wave change.</summary>
    public virtual void ApplyGlobalSkillSectionModifier(QZ_BattleCharBaseClass battleChar)
    {
    }

    /// <summary>Gathers the races of the player's actors, fallen or not.</summary>
    public void BuildMemberRaceList()
    {
        memberRaces.Clear();
        foreach (var actor in ActorsOf(QZ_Side.PLAYER_SIDE))
        {
            memberRaces.Add(actor.race);
            if (actor.race2 != 0) memberRaces.Add(actor.race2);
        }
    }

    public int GetMemberRaceCount() => memberRaces.Count;

    /// <summary>The number of living actors of a side.</summary>
    public int GetMemberCharCount(QZ_Side side) => ActorsOf(side).Count(actor => actor.NotDead());
}
