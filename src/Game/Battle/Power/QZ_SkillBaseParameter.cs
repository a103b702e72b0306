namespace Lanternfall.Game.Battle.Power;

/// <summary>One term of a skill's power formula.</summary>
public abstract class QZ_SkillBaseParameter(float power, float factor)
{
    /// <summary>The number that the skill file gives.</summary>
    public readonly float power = power;

    /// <summary>The share of a stat that <see cref="power"/> stands for.</summary>
    public readonly float factor = factor;

    public float CalculatePower(QZ_BattleCharBaseClass battleChar) => CalculatePower(battleChar, 0);

    /// <summary>The term with the actor's stat raised by a critical value.</summary>
    public abstract float CalculatePower(QZ_BattleCharBaseClass battleChar, int criticalValue);

    /// <summary>The term outside battle, for skill descriptions.</summary>
    public abstract float CalculatePower(QZ_CharStats stats);

    /// <summary>In a heal formula every term but the heal stat adds its plain number.</summary>
    public virtual float CalculateHealPower(QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar) => power;

    public virtual float CalculateHealPower(QZ_CharStats stats) => power;
}
