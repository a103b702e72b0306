/*
 * Holds the settings by which a skill departs from the usual damage calculation, and reads them
 * from JSON. Parsing writes into an object that the caller supplies. The calculation later applies
 * the fixed, exchange and loss amounts first and the HP percentages after them, so a percentage
 * that replaces the damage also discards those amounts. For most of these amounts, 0 means that
 * the step is skipped.
 */
namespace Lanternfall.Game.Battle.Skills;

/// <summary>Changes how a skill's damage is worked out. It counts only on the skill's hit function.</summary>
public sealed partial class KX_DamageOverride
{
    /// <summary>The override that changes nothing.</summary>
    public static readonly KX_DamageOverride defaultValue = new();

    public float actionPower = 100;

    /// <summary>Replaces the damage left after the target's defence.</summary>
    public int fixedDamage;

    /// <summary>Replaces the whole damage by a percentage of the target's current HP.</summary>
    public float hpPercentageDamage;

    /// <summary>
    /// Caps the replaced damage only if above 0 and the target is flagged for limits; 0 means no
    /// cap.
    /// </summary>
    public int hpPercentageDamageLimit;
    /// <summary>
    /// Added after fixedDamage has replaced the damage, so 500 and 200 give 700.
    /// </summary>
    public int additionFixedDamage;
    /// <summary>
    /// A percentage of the target's current HP, cut to a whole number and added even to damage that
    /// hpPercentageDamage has replaced.
    /// </summary>
    public float additionHPPercentageDamage;
    public int additionHPPercentageDamageLimit;
    public bool DestroyBarrier;
    public float overkillDamageFactor = 1;
    public int chainSkillTable;
    public readonly List<int> chainSkillCharTypeList = [];
    public readonly List<int> chainSkillRaceList = [];
    public readonly List<int> chainSkillCharIDList = [];
    public readonly List<int> chainSkillNotCharIDList = [];

    /// <summary>The percentage of the attacker's HP that, times <see cref="HPExchangeDamageRate"/>, adds to the damage.</summary>
    public int HPExchangeDamagePercent;

    /// <summary>
    /// Must be above 0 for the exchange to act. With 1000 HP before the action, 20 percent and a
    /// rate of 3, it adds 600.
    /// </summary>
    public int HPExchangeDamageRate;

    /// <summary>The damage added for each HP that the attacker has lost.</summary>
    public int HPLossDamageRate;

    /// <summary>
    /// Keys that are absent keep the object's present values, and id lists are appended to, so
    /// parsing twice into one object layers the second over the first.
    /// </summary>
    public static void ParseDamageOverrideJSONObject(KX_DamageOverride damageOverride, JsonValue jsonObject)
    {
        foreach (var (key, value) in jsonObject.RequireObject()) damageOverride.ReadKey(key, value);
    }

    void ReadKey(JsonKey key, JsonValue value)
    {
        // The two character id lists are read only from arrays, while the type and race lists also
        // take a single value.
        if (key.Is("ActionPower")) actionPower = value.Float;
        else if (key.Is("FixedDamage")) fixedDamage = value.Int;
        else if (key.Is("HPPercentageDamage")) hpPercentageDamage = value.Float;
        else if (key.Is("HPPercentageDamageLimit")) hpPercentageDamageLimit = value.Int;
        else if (key.Is("AdditionFixedDamage")) additionFixedDamage = value.Int;
        else if (key.Is("AdditionHPPercentageDamage")) additionHPPercentageDamage = value.Float;
        else if (key.Is("AdditionHPPercentageDamageLimit")) additionHPPercentageDamageLimit = value.Int;
        else if (key.Is("AttackDestroyBarrier")) DestroyBarrier = value.Int != 0;
        else if (key.Is("OverkillDamageFactor")) overkillDamageFactor = value.Float;
        else if (key.Is("chainSkillTable")) chainSkillTable = value.Int;
        else if (key.Is("chainSkillCharType")) chainSkillCharTypeList.AddRange(Ids(value));
        else if (key.Is("chainSkillRace")) chainSkillRaceList.AddRange(Ids(value));
        else if (key.Is("chainSkillCharID") && value.IsArray) chainSkillCharIDList.AddRange(Ids(value));
        else if (key.Is("chainSkillNotCharID") && value.IsArray) chainSkillNotCharIDList.AddRange(Ids(value));
        else if (key.Is("HPExchangeDamage")) ReadExchange(value);
        else if (key.Is("HPLossDamage")) ReadLoss(value);
    }

    void ReadExchange(JsonValue json)
    {
        // Clearing both first makes a repeated block replace the earlier one whole, never mixing
        // its percent with a new rate.
        HPExchangeDamagePercent = HPExchangeDamageRate = 0;
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("Percent")) HPExchangeDamagePercent = value.Int;
            else if (key.Is("Rate")) HPExchangeDamageRate = value.Int;
        }
    }

    void ReadLoss(JsonValue json)
    {
        foreach (var (key, value) in json.RequireObject())
        {
            if (key.Is("Rate")) HPLossDamageRate = value.Int;
        }
    }

    static IEnumerable<int> Ids(JsonValue value) => value.OneOrMany().Select(item => item.Int);
}
