namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor has a barrier.</summary>
public sealed class KX_HasBarrierCondition(bool hasBarrier) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => (battleChar.barrier >= 1) == hasBarrier;
}
