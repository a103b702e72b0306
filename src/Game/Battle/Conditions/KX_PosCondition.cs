namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for the actor in the given slot, counted from 1.</summary>
public sealed class KX_PosCondition(int pos) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.selfSlotID + 1 == pos;
}
