namespace Lanternfall.Game.Battle.Skills;

// The two steps of the damage calculation at which an override acts.
public sealed partial class KX_DamageOverride
{
    /// <summary>Such damage never counts as critical.</summary>
    internal bool ReplacesDamageByHPShare => hpPercentageDamage > 0;

    /// <summary>
    /// Acts after the target's defence and before the elements. The whole-number products may wrap, as on the server.
    /// </summary>
    internal float ApplyFixedAmounts(float damage, QZ_BattleCharBaseClass attacker)
    {
        if (fixedDamage > 0) damage = Logged("Fixed damage:", fixedDamage);
        if (additionFixedDamage > 0) damage += Logged("Addition Fixed damage:", additionFixedDamage);
        if (HPExchangeDamageRate > 0)
        {
            var exchanged = (int)(attacker.hpBeforeAction * HPExchangeDamagePercent * Percent.Point);
            damage += Logged("HP Exhange damage:", HPExchangeDamageRate * exchanged);
        }

        if (HPLossDamageRate > 0)
        {
            damage += Logged("HP Loss damage:", HPLossDamageRate * (attacker.finalAttr.MaxHP - attacker.HP));
        }
        return damage;
    }

    /// <summary>Acts after all factors but the arena's. The limits protect only targets that are flagged for them.</summary>
    internal float ApplyHPPercentages(float damage, QZ_BattleCharBaseClass target)
    {
        var isLimited = target.abilityFactor.isDefenceWithHPPercentageDamageLimit;
        if (ReplacesDamageByHPShare)
        {
            damage = target.HP * hpPercentageDamage * Percent.Point;
            if (isLimited && hpPercentageDamageLimit > 0) damage = Math.Min(damage, hpPercentageDamageLimit);
            KX_Log.Log($"***** hpPercentageDamage:{hpPercentageDamage},  totalDamage: {damage}");
        }

        if (additionHPPercentageDamage > 0)
        {
            var addition = (int)(target.HP * additionHPPercentageDamage * Percent.Point);
            if (isLimited && additionHPPercentageDamageLimit > 0) addition = Math.Min(addition, additionHPPercentageDamageLimit);
            damage += Logged("Addition HP Percentage damage:", addition);
        }

        return damage;
    }

    static int Logged(string label, int amount)
    {
        KX_Log.Log($"***** {label}{amount}");
        return amount;
    }
}
