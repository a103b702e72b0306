/*
 * Keeps in debuffValue the fraction of an attribute that is left, so a smaller number is a
 * stronger debuff and a weaker one changes nothing.
 */
namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Takes a share off one attribute, less what the target resists. Only the strongest on an attribute counts.</summary>
public abstract class DebuffModifier : QZ_Modifier
{
    readonly Stat stat;
    readonly string logPrefix;

    protected DebuffModifier(Stat stat, ulong state, string logPrefix, float percentage)
    {
        this.stat = stat;
        this.logPrefix = logPrefix;
        stateType = state;
        modifyValue = percentage;
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
        var resisted = CalculateReduceFactor(sourceChar, battleChar, skillLevel);
        // Resistance softens the skill's own number but not the extra power: 40 with 0.25 resisted
        // and 10 extra leaves 1 - 0.3 - 0.1 = 0.6.
        var remaining = Math.Max(1 - (1 - resisted) * (modifyValue * Percent.Point) - addPower * Percent.Point, 0);
        if (battleChar.debuffValue[(int)stat] > remaining) battleChar.debuffValue[(int)stat] = remaining;
        KX_Log.Log($"{logPrefix}{remaining}");
    }
}
