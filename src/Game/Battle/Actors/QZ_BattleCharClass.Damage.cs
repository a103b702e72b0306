/*
 * Fills curActionDamageInfo with what the acting skill will do to each opponent slot, before any
 * hit is played. BeginTimeline calls CalculateAllTargetTotalDamage once CheckActionSkill has made
 * the skill instances, which this code reads. The skill's power is worked out first, then
 * CheckCovered settles who takes each blow, and CalculateSingleTotalDamage carries the power
 * through defence, overrides, type advantage, guard and factors. Each target's result goes into
 * its slot's record and is added to curActionTotalDamage.
 */
namespace Lanternfall.Game.Battle.Actors;

// The damage of an action, worked out once as it starts. The server checks these numbers: keep every step in single precision
// and in this order.
public sealed partial class QZ_BattleCharClass
{
    const float CriticalFactor = 1.2f;
    const float GuardFactor = 0.7f;
    const float RaidBonusPerBattle = 0.1f;

    /// <summary>The share of the base defence that neither penetration nor debuffs can take away.</summary>
    const float DefenceFloor = 0.1f;

    /// <summary>By target slot.</summary>
    public readonly ActionDamageInfo[] curActionDamageInfo = new ActionDamageInfo[QZ_BattleDefine.MAX_BATTLE_SLOT];

    /// <summary>
    /// Both values depend on the actor and the skill, not on the target, so they are worked out
    /// once and shared by all targets. They stay 0 when the skill has no damagePower.
    /// </summary>
    public float curSkillDamageValue;
    public float curSkillDamageCriticalValue;

    /// <summary>
    /// False when there is no skill instance; CalculateSingleTotalDamage then stops at the missing
    /// curSkillDefine.
    /// </summary>
    bool ActsWithoutDamage => curSkillInstance != null && curSkillInstance.GetSkillType() != KX_SkillType.ATTACK;

    /// <summary>
    /// The later steps write only to the slots they reach, so without this an untouched slot would
    /// keep isValid and its damage from the last action.
    /// </summary>
    public void ResetActionDamageInfo() => Array.Fill(curActionDamageInfo, new ActionDamageInfo());

    public void CalculateAllTargetTotalDamage()
    {
        ResetActionDamageInfo();
        curActionTotalDamage = curSkillDamageValue = curSkillDamageCriticalValue = 0;
        if (ActsWithoutDamage) return;

        if (curSkillInstance is { skillDefine.damagePower: { } formula, skillLevel: var skillLevel })
        {
            curSkillDamageValue = formula.CalculatePower(this, skillLevel, 0);
            // The critical attribute loses its fraction in the cast, enters the formula, and the
            // result is then raised by CriticalFactor.
            curSkillDamageCriticalValue = formula.CalculatePower(this, skillLevel, (int)finalAttr.critical) * CriticalFactor;
        }

        var area = ActingAction.actionArea;
        if (area == KX_ActionArea.SINGLE && targetSlotID != -1)
        {
            // CheckCovered must run first, because it writes the coverSourceSlot read here. If
            // slot 0 covers slot 2, an attack on 2 is worked out against the actor in 0.
            var slot = CheckCovered(targetSlotID) ? curActionDamageInfo[targetSlotID].coverSourceSlot : targetSlotID;
            CalculateSingleTotalDamage(slot);
        }
        else
        {
            foreach (var slot in KX_AreaTarget.SlotsOf(area))
            {
                // A covered slot is skipped, not redirected as above: the coverer could otherwise
                // be worked out twice, its record overwritten and its damage added to the total
                // again.
                if (!CheckCovered(slot)) CalculateSingleTotalDamage(slot);
            }
        }

        KX_Log.Log($"curActionTotalDamage: {curActionTotalDamage}");
    }

    /// <summary>Whether a living ally covers the opponent in a slot; if so, both slots' records say so.</summary>
    public bool CheckCovered(int iSlot)
    {
        if (OpponentAt(iSlot, nameof(CheckCovered)) is not { coverSourceChar: { HP: > 0 } coverer }) return false;
        // These are the attacker's tags, not the target's. When they match, cover is ignored and
        // neither record is marked.
        if (CheckSkillTag(QZ_SkillTag.SURPRISE | QZ_SkillTag.FALLDOWN)) return false;

        curActionDamageInfo[iSlot].coverSourceSlot = coverer.selfSlotID;
        curActionDamageInfo[coverer.selfSlotID].coverTargetSlot = iSlot;
        return true;
    }

    /// <summary>Missed and fallen targets get their damage worked out too, and count towards the action's total.</summary>
    public void CalculateSingleTotalDamage(int iSlot)
    {
        if (OpponentAt(iSlot, nameof(CalculateSingleTotalDamage)) is not { } target || curSkillDefine is not { } skill) return;

        var damageOverride = OverrideAgainst(target);
        var (baseDefence, defence) = target.DefenceAgainst(skill.damageType);
        KX_Log.Log($"===### CharID: {charID} Atk:{finalAttr.STR}. target slot:{target.selfSlotID} Def:{defence} ###===");

        var isCritical = IsCriticalAgainst(target, skill);
        var damage = isCritical ? curSkillDamageCriticalValue : curSkillDamageValue;
        KX_Log.Log($"sourceDamageValue: {damage}");

        var isMiss = HaveAbnormalState(QZ_BuffState.BLIND) || target.CheckDodge(skill.skillTag);
        if (isMiss)
        {
            KX_Log.Log("### MISS ###");
            if (isCritical) KX_Log.Log("### UNSET CRITICAL ###");
        }

        // DIRECT damage goes past the defence curve altogether.
        if (skill.damageType != QZ_DamageType.DIRECT) damage *= 1 - ShareStopped(baseDefence, defence);
        // The order matters: fixed amounts come after defence but are still scaled by type
        // advantage, guard and factors, while the HP percentages below come after all of those and
        // only pvpDamageUp scales them.
        damage = damageOverride.ApplyFixedAmounts(damage, this);

        var advantage = QZ_UnitType.GetAdvantage(skill.attackType, target.charDefine);
        KX_Log.Log($"Type advantage power:{advantage}");
        damage = ApplyGuard(damage * advantage, target);
        damage = ApplyDamageFactors(damage, target);
        damage = damageOverride.ApplyHPPercentages(damage, target);
        if (battleMain.pvpDamageUp != 1)
        {
            KX_Log.Log($"***** pvpDamageUp:{battleMain.pvpDamageUp}");
            damage *= battleMain.pvpDamageUp;
        }

        // The ref writes into the array element itself, so the cover slots that CheckCovered
        // stored there are kept.
        ref var info = ref curActionDamageInfo[target.selfSlotID];
        info.isValid = true;
        info.totalDamage = damage;
        // A miss clears the flag only; totalDamage keeps the value worked out above.
        info.isCritical = isCritical && !isMiss && !damageOverride.ReplacesDamageByHPShare;
        info.isMiss = isMiss;
        info.typeAdvantage = advantage;
        info.isKiller = abilityFactor is { AttackDamageEffectEnabled: true, AttackDamageFactor: > 1 };
        info.isDestroyBarrier = abilityFactor.DestroyBarrier || damageOverride.DestroyBarrier;
        curActionTotalDamage += damage;
        KX_Log.Log($"### Total damage: {damage} isCritical: {info.isCritical}");
    }

    /// <summary>
    /// Both callers take null to mean that there is nobody to hit, and stop without writing a
    /// record.
    /// </summary>
    QZ_BattleCharClass? OpponentAt(int slot, string operation)
    {
        if (slot is < 0 or >= QZ_BattleDefine.MAX_BATTLE_SLOT) KX_Log.Error($"Error: {operation}: iSlot: {slot}");
        return battleMain.ActorAt(oppSide, slot);
    }

    /// <summary>
    /// Without an override, or when the hit function's condition fails for this target, the default
    /// stands in, so the caller can apply it without a null check.
    /// </summary>
    KX_DamageOverride OverrideAgainst(QZ_BattleCharClass target) =>
        hitFunctionInstance is { skillDefine.damageOverride: { } damageOverride } && hitFunctionInstance.ConditionValid(target)
            ? damageOverride
            : KX_DamageOverride.defaultValue;

    (int Base, int Final) DefenceAgainst(QZ_DamageType damageType) => damageType switch
    {
        QZ_DamageType.PHYSICAL => (baseAttr.armor, finalAttr.armor),
        QZ_DamageType.MAGICAL => (baseAttr.resist, finalAttr.resist),
        _ => (0, 0),
    };

    /// <summary>
    /// The critical attribute plays no part here; it only sizes the critical power. This must run
    /// before ApplyGuard, which may take away the GUARD that cancels a surprise.
    /// </summary>
    bool IsCriticalAgainst(QZ_BattleCharClass target, KX_SkillDefine skill)
    {
        var findsWeakness = target.HaveAbnormalState(QZ_BuffState.Defenceless)
            || skill.CheckCriticalTag(target.skillTag)
            || skill.CheckCriticalExceptTag(target.skillTag)
            || skill.CheckCriticalSubtype(target.charDefine);
        if (findsWeakness) KX_Log.Log("### CRITICAL ###");

        var surprises = CheckSkillTag(QZ_SkillTag.SURPRISE) && !target.CheckSkillTag(QZ_SkillTag.GUARD);
        if (surprises) KX_Log.Log("### CRITICAL: SURPRISE ###");
        return findsWeakness || surprises;
    }

    /// <summary>The defence curve: a defence equal to the standard value of the attacker's level stops half.</summary>
    float ShareStopped(float baseDefence, float defence)
    {
        // With base 100, final 80, penetration 30 and standard 100, pierced is 0.3, effective is
        // 80 * 0.7 = 56, and 56 / 156, about 36%, is stopped. A base below 1 counts as fully
        // pierced, which also avoids dividing by zero.
        var pierced = baseDefence >= 1 ? finalAttr.penetration / baseDefence : 1;
        var standard = QZ_AttackerLevelStdValue.Instance.GetValue(level);
        // Penetration above the base makes the first term negative; the floor then takes over,
        // such as 10 for a base of 100.
        var effective = Math.Max(defence * (1 - pierced), baseDefence * DefenceFloor);
        // The test keeps a zero sum from being divided by.
        return effective + standard > 0 ? effective / (effective + standard) : 0;
    }

    /// <summary>A broken guard stays down until the target's next command.</summary>
    float ApplyGuard(float damage, QZ_BattleCharClass target)
    {
        if (!target.CheckSkillTag(QZ_SkillTag.GUARD)) return damage;

        KX_Log.Log("Target skillTag has GUARD");
        if (!CheckSkillTag(QZ_SkillTag.BREAK)) return damage * GuardFactor;

        KX_Log.Log("Source skillTag has BREAK");
        // The tag goes while damage is being worked out, before any hit is played.
        target.RemoveSkillTag(QZ_SkillTag.GUARD);
        return damage;
    }

    float ApplyDamageFactors(float damage, QZ_BattleCharClass target)
    {
        damage = damage * target.finalAttr.DamageFactor * finalAttr.AttackDamageFactor
            * abilityFactor.AttackDamageFactor * target.abilityFactor.DefenceDamageFactor;
        // After 3 raid battles a player's damage is multiplied by 1.3; an enemy's factor stays 1.
        var raidBonus = IsPlayer ? 1 + RaidBonusPerBattle * QZ_QuestPrediction.Instance.raidBattleCount : 1;
        return raidBonus > 1 ? damage * raidBonus : damage;
    }
}
