namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Heals by a formula or, without one, by a share of the user's heal stat.</summary>
public abstract class HealPowerModifier(float percentage, QZ_SkillParameterList? formula, KX_ModifierApplyTime when, ulong state)
    : HealthModifier(percentage, when, state)
{
    public readonly QZ_SkillParameterList? paramList = formula;

    protected int Amount(QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        paramList == null
            ? ShareOf(sourceChar.finalAttr.heal, addPower)
            : (int)paramList.CalculateHealPower(sourceChar, battleChar, skillLevel);
}
