namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds when either of the actor's races is the given one.</summary>
public sealed class QZ_RaceCondition(int race) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.race == race || battleChar.race2 == race;
}
