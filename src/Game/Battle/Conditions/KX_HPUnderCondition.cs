namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds while the actor has at most a percentage of its HP.</summary>
public sealed class KX_HPUnderCondition(float percentage) : KX_SkillCondition
{
    readonly float targetHPRatio = percentage * Percent.Point;

    public override bool IsValid(QZ_BattleCharBaseClass battleChar) => battleChar.HPRatio <= targetHPRatio;
}
