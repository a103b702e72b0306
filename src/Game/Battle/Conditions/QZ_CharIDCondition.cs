namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds when the actor's character id is the given one.</summary>
public sealed class QZ_CharIDCondition(int charID) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.charID == charID;
}
