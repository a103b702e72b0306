/*
 * Scales a damage factor in finalAttr by a percentage. A subclass chooses the direction and,
 * through FactorOf, the field; the returned reference lets Apply multiply that field in place.
 */
namespace Lanternfall.Game.Battle.Modifiers.DamageFactors;

/// <summary>Multiplies one of the target's damage factors. Several on one target multiply together.</summary>
public abstract class DamageFactorModifier : QZ_Modifier
{
    protected const int Up = 1;
    protected const int Down = -1;

    public readonly float factor;
    readonly int direction;

    protected DamageFactorModifier(int direction, float percentage, ulong state = QZ_BuffState.NONE)
    {
        this.direction = direction;
        modifyValue = percentage;
        stateType = state;
        factor = 1 + direction * percentage * Percent.Point;
    }

    /// <summary>
    /// The extra power shifts the percentage in the same direction before multiplying: 30 with 10
    /// extra gives 0.6 for Down and 1.4 for Up.
    /// </summary>
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        FactorOf(battleChar.finalAttr) *= factor + direction * addPower * Percent.Point;

    protected abstract ref float FactorOf(QZ_Attribute attributes);
}
