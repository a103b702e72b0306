namespace Lanternfall.Game.Battle.Actors;

// How enemies, and the party on auto play, choose their skills and targets.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>An ally with this much HP is never taken for the weakest.</summary>
    const int LowestHPBound = 99999999;

    /// <summary>The position of the next pair in the enemy's script.</summary>
    public int curCommandIndex;

    /// <summary>The actor's command for this turn; idle when it has no usable skill or no target.</summary>
    public QZ_BattleCommand AISelectCommand()
    {
        var command = new QZ_BattleCommand();
        if (enemyCommandList is { Count: > 1 } script)
        {
            FollowScript(script, command);
        }
        else if (AISelectSkill(command))
        {
            var side = CheckSkillActionSide(command.skillDefine);
            var hasTarget = side == oppSide ? AISelectAttackTarget(side, command) : AISelectRandomAlly(side, command);
            if (!hasTarget) SetIdleCommand(command);
        }

        return command;
    }

    public bool AISelectSkill(QZ_BattleCommand command)
    {
        command.actionReady = true;
        return UpdateSkillToCommand(ChooseSkillSlot(), command);
    }

    public bool AISelectAttackTarget(QZ_Side targetSide, QZ_BattleCommand command) =>
        Aim(command, targetSide, FindCharSlotRandom(targetSide, isExcludeSelf: true));

    /// <summary>Heals and buffs go to the weakest ally, anything else to a random one. Nobody covers itself.</summary>
    public bool AISelectRandomAlly(QZ_Side targetSide, QZ_BattleCommand command) =>
        TagsOf(command).HasAny(QZ_SkillTag.HEAL | QZ_SkillTag.BUFF)
            ? AISelectHealTarget(targetSide, command)
            : Aim(command, targetSide, FindCharSlotRandom(targetSide, IsCover(command)));

    public bool AISelectHealTarget(QZ_Side targetSide, QZ_BattleCommand command) =>
        Aim(command, targetSide, FindCharSlotWithLowestHP(targetSide, IsCover(command)));

    /// <summary>Finds another target for an attack whose own has fallen or would dodge it.</summary>
    public bool AIMissReselectAttackTarget(QZ_Side targetSide, QZ_BattleCommand command) =>
        Aim(command, targetSide, FindAttackCharSlotWithHighestHp(targetSide, command, isExcludeSelf: true));

    /// <summary>A random slot if it holds a target, else the first that does, else -1.</summary>
    public int FindCharSlotRandom(QZ_Side targetSide, bool isExcludeSelf)
    {
        var drawn = Chance.Rules.Range(0, QZ_BattleDefine.MAX_BATTLE_SLOT);
        var slots = VisibleTargets(targetSide, isExcludeSelf).Select(actor => actor.selfSlotID).ToList();
        return slots.Contains(drawn) ? drawn : slots.FirstOrDefault(-1);
    }

    public int FindCharSlotWithLowestHP(QZ_Side targetSide, bool isExcludeSelf) =>
        VisibleTargets(targetSide, isExcludeSelf)
            .Where(actor => actor.HP < LowestHPBound)
            .MinBy(actor => actor.HP)?.selfSlotID ?? -1;

    /// <summary>An actor in a stance may be chosen too, as long as it cannot dodge the skill.</summary>
    public int FindAttackCharSlotWithHighestHp(QZ_Side targetSide, QZ_BattleCommand command, bool isExcludeSelf) =>
        LivingTargets(targetSide, isExcludeSelf)
            .Where(actor => !actor.CheckSpecialMove() || !actor.CheckDodge(TagsOf(command)))
            .MaxBy(actor => actor.HP)?.selfSlotID ?? -1;

    static ulong TagsOf(QZ_BattleCommand command) => command.skillDefine?.skillTag ?? 0;

    static bool IsCover(QZ_BattleCommand command) => TagsOf(command).HasAny(QZ_SkillTag.COVER);

    static bool Aim(QZ_BattleCommand command, QZ_Side side, int slot)
    {
        (command.targetSide, command.targetSlot) = (side, slot);
        return slot != -1;
    }

    /// <summary>A script pays no heed to cooldowns, use conditions, fear or silence.</summary>
    void FollowScript(IReadOnlyList<int> script, QZ_BattleCommand command)
    {
        if (curCommandIndex >= script.Count) curCommandIndex = 0;
        var skillIndex = FindSkillIndexBySkillID(script[curCommandIndex]);
        var targetSlot = curCommandIndex + 1 < script.Count ? script[curCommandIndex + 1] : -1;
        curCommandIndex += 2;
        if (skillIndex == -1)
        {
            SetIdleCommand(command);
            return;
        }

        UpdateSkillToCommand(skillIndex, command);
        command.actionReady = true;
        Aim(command, CheckSkillActionSide(command.skillDefine), targetSlot);
    }

    /// <summary>The first usable slot upwards from a random one, else downwards from it, else -1.</summary>
    int ChooseSkillSlot()
    {
        if (IsNoActionState()) return -1;
        if (HaveAbnormalState(QZ_BuffState.FEAR | QZ_BuffState.SILENCE)) return QZ_Define.BASIC_SKILL_SLOT;

        var drawn = Chance.Rules.Range(0, skillRuntime.Length);
        var upwards = Enumerable.Range(drawn, skillRuntime.Length - drawn);
        var downwards = Enumerable.Range(0, drawn).Reverse();
        return upwards.Concat(downwards).FirstOrDefault(IsUsable, -1);
    }

    bool IsUsable(int slot) =>
        skillRuntime[slot] is { skillID: > 0, cooldown: 0 } runtime && FindSkill(runtime.skillID).CheckUseCondition(this);

    IEnumerable<QZ_BattleCharClass> LivingTargets(QZ_Side side, bool isExcludeSelf) =>
        battleMain.ActorsOf(side).Where(actor => actor.NotDead() && !(isExcludeSelf && actor == this));

    IEnumerable<QZ_BattleCharClass> VisibleTargets(QZ_Side side, bool isExcludeSelf) =>
        LivingTargets(side, isExcludeSelf).Where(actor => !actor.CheckSpecialMove());
}
