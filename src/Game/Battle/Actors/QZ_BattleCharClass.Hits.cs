/*
 * Carries the damage hits of an acting actor from its timeline to the targets. ProcessHit sends
 * effect types to their own helpers and hands the rest to ProcDirectHitShotHit, which picks slots
 * by the action's area. ProcActionHitByTargetSlot then starts a DoActionHit routine for an
 * occupied slot, and that routine reaches Damage through Strike. The numbers come from
 * curActionDamageInfo, indexed by slot, so it must be filled for the current action before a
 * damage hit is processed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Battle.Actors;

// Where the damage hits of the timeline land, and what they do there.
public sealed partial class QZ_BattleCharClass
{
    const string ShieldEffect = "Eff_Abi_Shield02";

    /// <summary>How much later a spreading attack reaches the neighbours of its target, in seconds.</summary>
    const float SpreadDelay = 0.03f;

    /// <summary>Sends one hit of an action to the slots of its area. A covered slot shows a shield instead.</summary>
    public void ProcDirectHitShotHit(QZ_ActionDefine curAction, int curHit, QZ_Side side, int targetSlotID)
    {
        switch (curAction.actionArea)
        {
            // The guarded case must stand before the plain one: a slot of -1 would otherwise be
            // used as an index into curActionDamageInfo.
            case KX_ActionArea.SPREAD when targetSlotID < 0:
                KX_Log.Error("ProcDirectHitShotHit: KX_ActionArea.SPREAD: targetSlotID == -1");
                break;
            case KX_ActionArea.SPREAD:
                HitUnlessCovered(targetSlotID, delay: 0);
                // The target has had its hit above, so it is taken out of the area to keep it from
                // being struck twice.
                foreach (var slot in KX_AreaTarget.SlotsOf(KX_ActionArea.SPREAD).Remove(targetSlotID))
                {
                    HitUnlessCovered(slot, SpreadDelay);
                }
                break;
            case KX_ActionArea.SINGLE when targetSlotID < 0:
                KX_Log.Warning("ProcDirectHitShotHit: KX_ActionArea.SINGLE: targetSlotID == -1");
                break;
            case KX_ActionArea.SINGLE:
                HitUnlessCovered(targetSlotID, delay: 0);
                // HitUnlessCovered only showed the shield here, so the hit is passed on to the
                // covering slot. That call skips the cover check and reads the damage entry of the
                // covering slot, not that of the chosen target.
                if (curActionDamageInfo[targetSlotID] is { IsCovered: true } info)
                {
                    ProcActionHitByTargetSlot(side, info.coverSourceSlot, 0);
                }
                break;
            default:
                foreach (var slot in KX_AreaTarget.SlotsOf(curAction.actionArea)) HitUnlessCovered(slot, delay: 0);
                break;
        }

        // The shield appears on hit 0 only, so an action with three hits shows it once for a
        // covered slot.
        void HitUnlessCovered(int slot, float delay)
        {
            if (!curActionDamageInfo[slot].IsCovered) ProcActionHitByTargetSlot(side, slot, delay);
            else if (curHit == 0) battleMain.SpawnCharParticleHelper(ShieldEffect, side, slot);
        }
    }

    /// <summary>
    /// An empty slot is skipped. The hit index is read from the field curHit, so this must be
    /// called while that hit is still the current one.
    /// </summary>
    public void ProcActionHitByTargetSlot(QZ_Side side, int slot, float delay)
    {
        if (battleMain.ActorAt(side, slot) is not { } target) return;

        if (ActsWithoutDamage)
        {
            ProcActionSupportEffect(curHit, target);
            return;
        }

        var maxDelayFrame = HitOf(ActingAction, curHit).maxDelayFrame;
        // The roll is made for each target separately and comes on top of the spread delay, so one
        // hit can land at different moments across an area.
        if (maxDelayFrame > 0) delay += Chance.Rules.Range(0, maxDelayFrame + 1) / FramesPerSecond;
        // Action, index, damage entry and target position are passed now because the routine may
        // wait; the aim stays where the target stood at this moment.
        Start(DoActionHit(delay, ActingAction, curHit, curActionDamageInfo[slot], target.CenterPosition, target));
    }

    /// <summary>One hit at one target, taking its share of the damage worked out for that target.</summary>
    public Routine DoActionHit(
        float waitTime, QZ_ActionDefine actionDefine, int iHit, ActionDamageInfo info,
        Vector3 oppositeCenterPos, QZ_BattleCharClass target)
    {
        if (waitTime > 0) yield return Wait.Seconds(waitTime);

        var hit = HitOf(actionDefine, iHit);
        // The target may have faded out during the wait. Without checkTargetExist the effect still
        // plays, and Strike drops the damage.
        if (hit.checkTargetExist && !IsPresent(target)) yield break;

        var hitPoint = oppositeCenterPos + ScatteredOffset(hit);
        // The share is cut to a whole number: 50 damage over three hits of ratio 1 gives 16 each,
        // 48 in all. The floor of 1 also covers hits of ratio 0, which the checks below keep from
        // striking, and misses, which Damage turns into 0.
        var damage = Math.Max((int)(info.totalDamage * hit.ratio / actionDefine.totalRatio), 1);
        var particle = SpawnParticle(hit, lifeTime: Math.Max(ParticleFramesOf(hit), 0) / FramesPerSecond);
        // Only a first hit that connects breaks stances and states. For a shot this happens at
        // launch, before its damage arrives.
        if (iHit == 0 && !info.isMiss && IsPresent(target))
        {
            target.DamageCancelSpecialMove();
            target.DamageCancelAbnormalState();
        }

        if (particle != null) battleMain.SetParticleEffectGroup(target.selfSide, particle);
        switch (hit.type)
        {
            case KX_HitType.DIRECT_HIT:
                particle?.Position = hitPoint;
                if (hit.ratio > 0) Strike(target, damage, info);
                break;
            // A shot deals its damage when the particle's flight ends, so without a particle there
            // is none. A direct hit strikes even when its effect is missing.
            case KX_HitType.SHOT_HIT when particle == null:
                LogMissingEffect(actionDefine, iHit);
                yield break;
            case KX_HitType.SHOT_HIT:
                // The start position has to be set before PointAt, which works out the direction
                // from it.
                particle.Position = CenterPosition + InFront(hit.startPosX, hit.startPosY, hit.startPosZ);
                PointAt(particle, hitPoint);
                var flight = Tween.Position(particle, hitPoint, hit.moveFrame / FramesPerSecond);
                if (hit.ratio > 0) flight.Then(() => ShotComplete(target, damage, info));
                break;
        }

        battleMain.StartParticle(particle, isLoop: false);
    }

    /// <summary>Shots are drawn pointing up.</summary>
    static void PointAt(Node shot, Vector3 point)
    {
        var way = point - shot.Position;
        // Straight up gives 0 degrees, and a target directly to the right gives Atan2(-1, 0), or
        // -90. Depth is ignored.
        shot.Angle = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
    }

    /// <summary>A shot's damage lands on arrival, whatever has happened during its flight.</summary>
    static void ShotComplete(QZ_BattleCharClass target, int damage, ActionDamageInfo info) => Strike(target, damage, info);

    /// <summary>
    /// Presence is checked again because a target can finish fading while a shot is in the air.
    /// </summary>
    static void Strike(QZ_BattleCharClass target, int damage, ActionDamageInfo info)
    {
        if (IsPresent(target)) target.Damage(damage, info.isCritical, info.isMiss, info.isDestroyBarrier, info.typeAdvantage);
    }

    /// <summary>A fallen actor counts as present until it has faded away.</summary>
    static bool IsPresent([NotNullWhen(true)] QZ_BattleCharClass? actor) => actor.Exists() && !actor.IsDisappear();

    /// <summary>
    /// Fails with the action's ID when the hit list is null; an index past its end is not handled
    /// here.
    /// </summary>
    static KX_HitDefine HitOf(QZ_ActionDefine action, int index) =>
        action.hit?[index] ?? throw new InvalidOperationException($"Action {action.actionID} has no hits.");

    void ProcessHit(QZ_ActionDefine action, KX_HitDefine hit)
    {
        switch (hit.type)
        {
            case KX_HitType.SELF_EFFECT: ProcSingleEffect(selfSide, hit); break;
            case KX_HitType.TEAM_ALL_EFFECT: ProcTeamAllEffect(selfSide); break;
            case KX_HitType.TARGET_EFFECT: ProcSingleEffect(actionSide, hit); break;
            case KX_HitType.TARGET_TEAM_ALL_EFFECT: ProcTeamAllEffect(actionSide); break;
            case KX_HitType.GLOBAL_EFFECT: ProcGlobalEffect(hit); break;
            case KX_HitType.TEAM_GLOBAL_EFFECT: ProcTeamGlobalEffect(hit, selfSide); break;
            case KX_HitType.TARGET_TEAM_GLOBAL_EFFECT: ProcTeamGlobalEffect(hit, actionSide); break;
            case KX_HitType.SCREEN_EFFECT: ProcScreenEffect(hit); break;
            default: ProcDirectHitShotHit(action, curHit, actionSide, targetSlotID); break;
        }

        // Shake and sound belong to the hit itself, so they run for effect hits too and even when
        // no target was struck.
        if (hit.shakeID > 0) battleMain.ShakeCamera(hit.shakeID);
        if (hit.soundName != "") battleMain.PlaySound(hit.soundName);
    }
}
