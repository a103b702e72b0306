/*
 * Stores six stats as int and six as float, and lets callers reach them all by enum value. Get,
 * Set and Raise ask IsWhole which kind a stat is, then read or write the field through the
 * reference that Whole or Fractional returns. The operators and the copy from a stat block go
 * through Fill and Set, so their whole-number results are truncated.
 */
namespace Lanternfall.Game.Battle.Stats;

/// <summary>The battle attributes of one actor: its stats, and the damage factors that modifiers change.</summary>
public sealed class QZ_Attribute
{
    public int STR;
    public int INT;
    public int DEX;
    public int armor;
    public int resist;
    public float critical;
    public float penetration;
    public float amplifier;
    public float heal;
    public float tenacity;
    public float will;

    /// <summary>The factor on damage taken.</summary>
    public float DamageFactor = 1;

    /// <summary>The factor on damage dealt.</summary>
    public float AttackDamageFactor = 1;

    public float damageReflection;
    public float criticalRate = 8;
    public float criticalPower = 1.5f;
    public float chargePower = 1.5f;
    public float chargeDefenceFactor = 0.7f;
    public float poisonDamageFactor = 1;
    public float bleedDamageFactor = 1;
    public int skillLevel = 1;
    public int MaxHP;

    /// <summary>
    /// Makes a new object, whose factors and skill level have their initial values and not those of
    /// the operand. STR 10 plus 2.7 gives 12.
    /// </summary>
    public static QZ_Attribute operator +(QZ_Attribute attribute, QZ_CharStats charStats) =>
        new QZ_Attribute().Fill(stat => attribute.Get(stat) + charStats[stat]);

    /// <summary>
    /// Scales the twelve stats alone, and again leaves the factors of the new object at their
    /// initial values. STR 15 times 0.5 is stored as 7.
    /// </summary>
    public static QZ_Attribute operator *(QZ_Attribute attribute, float power) =>
        new QZ_Attribute().Fill(stat => attribute.Get(stat) * power);

    /// <summary>A stat plus a bonus. For the whole-number stats the sum is formed before it becomes a float.</summary>
    public float Get(Stat stat, int bonus = 0) => IsWhole(stat) ? Whole(stat) + bonus : Fractional(stat) + bonus;

    /// <summary>Stores a stat; the whole-number stats are truncated toward zero.</summary>
    public void Set(Stat stat, float value)
    {
        if (IsWhole(stat)) Whole(stat) = (int)value;
        else Fractional(stat) = value;
    }

    /// <summary>
    /// Adds in the stat's own type, so a large whole number is not rounded by a trip through float.
    /// </summary>
    public void Raise(Stat stat, int amount)
    {
        if (IsWhole(stat)) Whole(stat) += amount;
        else Fractional(stat) += amount;
    }

    /// <summary>Takes over the twelve stats of a block; the factors keep their values.</summary>
    public void Copy(QZ_CharStats charStats) => Fill(stat => charStats[stat]);

    /// <summary>
    /// Takes over the factors and the skill level as well as the stats; a new field needs its own
    /// line here.
    /// </summary>
    public void Copy(QZ_Attribute attribute)
    {
        foreach (var stat in StatLists.All)
        {
            // Copies int to int, because a float cannot hold every whole number above 16,777,216.
            if (IsWhole(stat)) Whole(stat) = attribute.Whole(stat);
            else Fractional(stat) = attribute.Fractional(stat);
        }

        DamageFactor = attribute.DamageFactor;
        AttackDamageFactor = attribute.AttackDamageFactor;
        damageReflection = attribute.damageReflection;
        criticalRate = attribute.criticalRate;
        criticalPower = attribute.criticalPower;
        chargePower = attribute.chargePower;
        chargeDefenceFactor = attribute.chargeDefenceFactor;
        poisonDamageFactor = attribute.poisonDamageFactor;
        bleedDamageFactor = attribute.bleedDamageFactor;
        skillLevel = attribute.skillLevel;
    }

    QZ_Attribute Fill(Func<Stat, float> valueOf)
    {
        foreach (var stat in StatLists.All) Set(stat, valueOf(stat));
        return this;
    }

    /// <summary>
    /// Rests on the order of the enum: MaxHP to Resist come first. A stat moved across that border
    /// would reach the wrong switch below and throw.
    /// </summary>
    static bool IsWhole(Stat stat) => stat <= Stat.Resist;

    /// <summary>
    /// Returns the field itself, so one switch serves reading, writing and adding. Its cases must
    /// match the stats that IsWhole accepts.
    /// </summary>
    ref int Whole(Stat stat)
    {
        switch (stat)
        {
            case Stat.MaxHP: return ref MaxHP;
            case Stat.Str: return ref STR;
            case Stat.Int: return ref INT;
            case Stat.Dex: return ref DEX;
            case Stat.Armor: return ref armor;
            case Stat.Resist: return ref resist;
            default: throw new ArgumentOutOfRangeException(nameof(stat));
        }
    }

    ref float Fractional(Stat stat)
    {
        switch (stat)
        {
            case Stat.Critical: return ref critical;
            case Stat.Penetration: return ref penetration;
            case Stat.Amplifier: return ref amplifier;
            case Stat.Heal: return ref heal;
            case Stat.Tenacity: return ref tenacity;
            case Stat.Will: return ref will;
            default: throw new ArgumentOutOfRangeException(nameof(stat));
        }
    }
}
