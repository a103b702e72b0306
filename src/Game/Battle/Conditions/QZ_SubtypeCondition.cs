namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for a character of the given subtype.</summary>
public sealed class QZ_SubtypeCondition(int subtype) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.charDefine.subtype.Contains(subtype);
}
