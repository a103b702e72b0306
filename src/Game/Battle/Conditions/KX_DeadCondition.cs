namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Asks whether the actor is dead.</summary>
public sealed class KX_DeadCondition(bool isDead) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) =>
        (battleChar.state == QZ_CharacterState.CHAR_DEAD) == isDead;
}
