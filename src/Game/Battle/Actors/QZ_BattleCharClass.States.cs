/*
 * Keeps the actor's buff states, resistances, stances and tags, mostly as bit masks where one
 * shared bit counts as a match. Accepts asks the resist, limit and single-skill checks before a
 * skill lands, and AddLimitBuffStateCount is called after it has landed. Stealth, diving and
 * flying each pair a flag with a change to the figure. A connecting first hit calls
 * DamageCancelSpecialMove and then DamageCancelAbnormalState.
 */
namespace Lanternfall.Game.Battle.Actors;

// Buff states, stances and tags.
public sealed partial class QZ_BattleCharClass
{
    const float StealthAlpha = 0.5f;
    const float FlyingHeight = 10;
    const float TakeOffTime = 0.3f;
    const float LandingTime = 0.05f;

    public bool isStealth;
    public bool isFlying;
    public bool isDiving;
    public QZ_BattleCharClass? tauntSourceChar;
    public QZ_BattleCharClass? coverSourceChar;

    public override bool HaveAbnormalState(ulong _state) => buffState.HasAny(_state);

    /// <summary>
    /// Works by removing the lasting skills that cause the states, not by clearing bits of
    /// buffState here. A skill that carries several states goes as a whole when one of them
    /// matches.
    /// </summary>
    public override void ClearAbnormalState(ulong stateRemoved)
    {
        if (RemoveAppliedSkills(instance => instance.IsLasting && instance.GetBuffStateType().HasAny(stateRemoved)))
        {
            battleMain.UpdateBuffIcon(this);
        }
    }

    /// <summary>A hit thaws, softens and wakes.</summary>
    public void DamageCancelAbnormalState()
    {
        if (HaveAbnormalState(QZ_BuffState.Defenceless)) ClearAbnormalState(QZ_BuffState.Defenceless);
    }

    /// <summary>
    /// Resistances add up: 0b01 followed by 0b10 leaves 0b11.
    /// </summary>
    public override void ResistAbnormalState(ulong toResist) => resistState |= toResist;

    public override void ResistTerrainState(ulong toResist) => resistTerrainState |= toResist;

    public override bool IsResistSkill(QZ_SupportInstance skill) => resistState.HasAny(skill.GetBuffStateType());

    public override bool IsResistTerrainState(QZ_SupportInstance skill) => resistTerrainState.HasAny(skill.GetBuffStateType());

    /// <summary>
    /// One count is shared by all the states in limitBuffState. With a maximum of 2, skills are let
    /// through at counts 0 and 1 and refused at 2.
    /// </summary>
    public override bool IsLimitBuffState(QZ_SupportInstance skill) =>
        limitBuffState.HasAny(skill.GetBuffStateType()) && limitBuffStateCurCount >= limitBuffStateMaxCount;

    public override void AddLimitBuffStateCount(QZ_SupportInstance skill)
    {
        if (limitBuffState.HasAny(skill.GetBuffStateType())) limitBuffStateCurCount++;
    }

    /// <summary>
    /// Skills from items do not block others. An ID of 0 would match instances that also report 0,
    /// so Accepts rules it out before asking.
    /// </summary>
    public override bool IsHavingSingleSkill(int singleID) => superSkillInstanceList.Exists(instance =>
        instance is { IsLasting: true, supportType: not QZ_SupportInstanceType.KX_ITEM_INSTANCE }
        && instance.GetSingleID() == singleID);

    /// <summary>No item puts anything on an actor.</summary>
    public override bool IsUsingItem(int itemID) => false;

    public override void BeTaunted(QZ_BattleCharBaseClass sourceChar)
    {
        KX_Log.Warning($"BeTaunted: charID:{charID} BeTaunted: charID:{sourceChar.charID}");
        tauntSourceChar = (QZ_BattleCharClass)sourceChar;
    }

    public override void BeCovered(QZ_BattleCharBaseClass sourceChar)
    {
        KX_Log.Warning($"BeCovered: charID:{charID} BeCovered: charID:{sourceChar.charID}");
        coverSourceChar = (QZ_BattleCharClass)sourceChar;
    }

    public override void Stealth(bool isTrue)
    {
        // Without this return, Stealth(false) on an actor that is not in stealth would overwrite
        // an alpha set by diving or by a fade-in.
        if (isStealth == isTrue) return;
        isStealth = isTrue;
        alpha = isTrue ? StealthAlpha : 1;
        SetAlpha(alpha);
    }

    public override void Diving(bool isTrue)
    {
        if (isDiving == isTrue) return;
        isDiving = isTrue;
        alpha = isTrue ? 0 : 1;
        SetAlpha(alpha);
    }

    public override void Flying(bool isTrue)
    {
        if (isFlying == isTrue) return;
        isFlying = isTrue;
        // Both moves are measured from originalLocalPos, not from the current position, so
        // repeated flights do not add up in height.
        if (isTrue) MoveTo(originalLocalPos + Vector3.UnitY * FlyingHeight, TakeOffTime).Then(BackComplete);
        else MoveTo(originalLocalPos, LandingTime);
    }

    /// <summary>Whether a stance hides the actor from ordinary targeting.</summary>
    public bool CheckSpecialMove() => isStealth || isDiving || isFlying;

    /// <summary>Leaves every stance.</summary>
    public void CancelSpecialMove()
    {
        Stealth(false);
        Diving(false);
        Flying(false);
        // The stance methods change only flags and the figure, so the matching skill tags have to
        // be removed separately.
        RemoveSkillTag(QZ_SkillTag.STEALTH | QZ_SkillTag.FLYING | QZ_SkillTag.DIVING);
    }

    /// <summary>An actor that is hit in a stance falls out of it and loses the rest of its turn.</summary>
    public void DamageCancelSpecialMove()
    {
        // Outside a stance a hit leaves the dodge tags and the pending command alone.
        if (!CheckSpecialMove()) return;
        RemoveDodgeTag();
        CancelSpecialMove();
        battleMain.battleMainAction.RemovePendingCommand(this);
    }

    public bool CheckSkillTag(ulong checkTag) => skillTag.HasAny(checkTag);

    public void RemoveSkillTag(ulong checkTag) => skillTag &= ~checkTag;

    /// <summary>Whether an attack with these tags misses the actor.</summary>
    public bool CheckDodge(ulong attackTag) => CheckDodgeTag(attackTag) || CheckDodgeExceptTag(attackTag);

    public bool CheckDodgeTag(ulong attackTag) => dodgeTag.HasAny(attackTag);

    /// <summary>
    /// Here the mask names the attacks that can still connect: with 0b01, an attack tagged 0b10
    /// misses and one tagged 0b11 does not. The test for 0 is needed because an empty mask would
    /// otherwise dodge everything.
    /// </summary>
    public bool CheckDodgeExceptTag(ulong attackTag) => dodgeExceptTag != 0 && !dodgeExceptTag.HasAny(attackTag);

    /// <summary>
    /// Both masks must go, since either one alone can make an attack miss.
    /// </summary>
    public void RemoveDodgeTag() => dodgeTag = dodgeExceptTag = 0;

    public void RemoveAllTag() => skillTag = dodgeTag = dodgeExceptTag = 0;
}
