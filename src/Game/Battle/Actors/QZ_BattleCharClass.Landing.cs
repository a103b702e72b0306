namespace Lanternfall.Game.Battle.Actors;

// How the acting skill reaches its targets.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>
    /// Lands a skill on the actors that its target type and the action's area reach. Without one they only rebuild.
    /// </summary>
    public void ProcSkillAndHPUpdateEvent(QZ_SkillInstance? supportInstance)
    {
        var targetType = supportInstance?.skillDefine.targetType;
        if (targetType == KX_SkillTargetType.ENVIRONMENT)
        {
            AddAndApplySupportInstance(supportInstance);
            return;
        }

        var wholeSide = KX_AreaTarget.SlotsOf(KX_ActionArea.ALL);
        var (side, slots) = targetType switch
        {
            KX_SkillTargetType.SELF => (selfSide, [selfSlotID]),
            KX_SkillTargetType.TEAM => (selfSide, wholeSide),
            KX_SkillTargetType.TEAM_EXCLUDE_SELF => (selfSide, wholeSide.Remove(selfSlotID)),
            KX_SkillTargetType.ALLY => (selfSide, [targetSlotID]),
            _ => (oppSide, KX_AreaTarget.SlotsOf(ActingAction.actionArea, targetSlotID)),
        };

        if (supportInstance is { IsLasting: true } && supportInstance.skillDefine.HaveModifier())
        {
            battleMain.AddSuperSkillInstance(side, supportInstance);
        }

        foreach (var slot in slots) AddSkillAndUpdateHPEventByTargetSlot(side, slot, supportInstance);
    }

    public void AddSkillAndUpdateHPEventByTargetSlot(QZ_Side side, int slot, QZ_SkillInstance? supportInstance)
    {
        if (battleMain.ActorAt(side, slot) is not { HP: > 0 } target) return;

        if (supportInstance == null || !target.Accepts(supportInstance))
        {
            target.FinalizeAttribute();
            return;
        }

        target.AddAndApplySupportInstance(supportInstance);
        battleMain.UpdateBuffIcon(target);
        target.AddLimitBuffStateCount(supportInstance);
    }

    /// <summary>Puts a skill on this actor and applies what it does on landing; true when it did something then.</summary>
    public bool AddAndApplySupportInstance(QZ_SupportInstance? supportInstance)
    {
        if (supportInstance is { IsLasting: true } && supportInstance.ConditionValid(this))
        {
            AddSuperSkillInstance(supportInstance);
        }
        var applied = supportInstance?.ApplyOnce(this) ?? false;
        FinalizeAttribute();
        return applied;
    }

    /// <summary>Rolls the skill's chance, so it is asked once for each landing.</summary>
    bool Accepts(QZ_SkillInstance instance)
    {
        var skill = instance.skillDefine;
        if (!skill.HaveModifier() || !instance.FirstCheckValid(this) || !skill.CheckRate()) return false;

        var singleID = instance.GetSingleID();
        if (IsResistSkill(instance) || IsLimitBuffState(instance))
        {
            KX_Log.Warning($"Cannot apply skill with singleID: {singleID}"
                + $" Battle char side:{selfSide} slot:{selfSlotID} buffState:{buffState}");
            return false;
        }

        return singleID == 0 || !IsHavingSingleSkill(singleID);
    }
}
