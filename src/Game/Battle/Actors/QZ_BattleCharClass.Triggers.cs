namespace Lanternfall.Game.Battle.Actors;

// The passives that fire after an action. Only the ACTION and DAMAGE triggers ever do.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>Fires the DAMAGE passives of every attacked actor, whether it was hit, missed or covered.</summary>
    public void ProcAllDamageTrigger(QZ_ActionDefine curAction, QZ_Side targetSide, int targetSlotID)
    {
        if (ActsWithoutDamage) return;
        foreach (var slot in KX_AreaTarget.SlotsOf(curAction.actionArea, targetSlotID))
        {
            ProcDamageTriggerByTargetSlot(targetSide, slot);
        }
    }

    public void ProcDamageTriggerByTargetSlot(QZ_Side side, int slot)
    {
        var target = battleMain.ActorAt(side, slot);
        if (!IsPresent(target)) return;

        // Two counter-attackers that miss each other would otherwise never stop.
        if (curSkillDefine is { category: QZ_SkillCategory.PASSIVE } && HasMissed(slot)) return;
        target.OnDamageTrigger(skillTag, selfSide, selfSlotID);
    }

    public void OnDamageTrigger(ulong sourceSkillTag, QZ_Side sourceSide, int sourceSlot) => FirePassives(
        nameof(OnDamageTrigger),
        function => function.trigger == QZ_BattleTrigger.DAMAGE && function.CheckTriggerTag(sourceSkillTag),
        (sourceSide, sourceSlot));

    /// <summary>The action has let go of its target by now, so the scene picks one when the passive acts.</summary>
    public void OnActionTrigger() =>
        FirePassives(
            nameof(OnActionTrigger), function => function.trigger == QZ_BattleTrigger.ACTION, (actionSide, targetSlotID));

    // Hooks for the other trigger kinds that skill data can name. They raise no command.
    public void OnAlwaysTrigger() { }

    public void OnDownTrigger() { }

    public void OnAllyDownTrigger(QZ_Side sourceSide, int sourceSlot) { }

    public void OnEnemyDownTrigger(QZ_Side sourceSide, int sourceSlot) { }

    public void OnTurnEndTrigger() { }

    /// <summary>An attack on a covered slot hits or misses the coverer.</summary>
    bool HasMissed(int slot)
    {
        var info = curActionDamageInfo[slot];
        return info.IsCovered ? curActionDamageInfo[info.coverSourceSlot].isMiss : info.isMiss;
    }

    void FirePassives(string cause, Predicate<KX_SkillDefine> fires, (QZ_Side Side, int Slot) opponent)
    {
        foreach (var passive in passiveSkillList)
        {
            if (passive.skillDefine?.passiveFunction is not { } function || !fires(function)) continue;

            KX_Log.Log($"{cause}: skill: {passive.skillID}");
            var (targetSide, targetSlot) = IsForOwnSide(function) ? (selfSide, selfSlotID) : opponent;
            battleMain.AddPassiveTriggerCommand(
                selfSide, selfSlotID, targetSide, targetSlot, passive.skillID, passive.skillLevel);
        }
    }
}
