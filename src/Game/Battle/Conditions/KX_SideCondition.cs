namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds for the actors of one side.</summary>
public sealed class KX_SideCondition(QZ_Side side) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.selfSide == side;
}
