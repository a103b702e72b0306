namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for a character of the given element.</summary>
public sealed class QZ_UnitTypeCondition(int type) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.charDefine.type.Contains(type);
}
