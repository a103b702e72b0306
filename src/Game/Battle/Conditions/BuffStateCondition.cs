namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has, or lacks, any of some buff states.</summary>
public abstract class BuffStateCondition(ulong states, bool wanted) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.HaveAbnormalState(states) == wanted;
}
