namespace Lanternfall.Game.Tables.Skills;

/// <summary>A skill's power formula: a sum of terms, plus a second sum that counts once for each skill level.</summary>
public sealed class QZ_SkillParameterList
{
    public readonly List<QZ_SkillBaseParameter> basePowerList = [];
    public readonly List<QZ_SkillBaseParameter> levelPowerList = [];

    public static QZ_SkillParameterList Parse(JsonObject json)
    {
        var formula = new QZ_SkillParameterList();
        formula.ParseJSONObject(json);
        return formula;
    }

    /// <summary>Appends a term for each key that names a stat, or "fixed".</summary>
    public static void ParsePowerJSONObject(JsonValue json, List<QZ_SkillBaseParameter> terms)
    {
        foreach (var (key, value) in json.Members)
        {
            if (NewTerm(key, value.Float) is { } term) terms.Add(term);
        }
    }

    public void ParseJSONObject(JsonValue json)
    {
        basePowerList.Clear();
        levelPowerList.Clear();
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("basePower")) ParsePowerJSONObject(value, basePowerList);
            else if (key.Is("levelPower")) ParsePowerJSONObject(value, levelPowerList);
        }
    }

    public float CalculatePower(QZ_BattleCharBaseClass actor, int skillLevel) =>
        Sum(skillLevel, term => term.CalculatePower(actor));

    /// <param name="criticalValue">Added to each stat before its share is taken.</param>
    public float CalculatePower(QZ_BattleCharBaseClass actor, int skillLevel, int criticalValue) =>
        Sum(skillLevel, term => term.CalculatePower(actor, criticalValue));

    /// <summary>The power outside a battle, for skill descriptions.</summary>
    public float CalculatePower(QZ_CharStats stats, int skillLevel) => Sum(skillLevel, term => term.CalculatePower(stats));

    public float CalculateHealPower(QZ_BattleCharBaseClass source, QZ_BattleCharBaseClass target, int skillLevel) =>
        Sum(skillLevel, term => term.CalculateHealPower(source, target));

    static QZ_SkillBaseParameter? NewTerm(JsonKey key, float power) => key.Name.ToLowerInvariant() switch
    {
        "fixed" => new QZ_FixedParameter(power),
        "maxhp" => new QZ_MaxHpParameter(power),
        "hp" => new QZ_HpParameter(power),
        "str" => new QZ_StrParameter(power),
        "int" => new QZ_IntParameter(power),
        "dex" => new QZ_DexParameter(power),
        "armor" => new QZ_ArmorParameter(power),
        "resist" => new QZ_ResistParameter(power),
        "critical" => new QZ_CriticalParameter(power),
        "penetration" => new QZ_PenetrationParameter(power),
        "amplifier" => new QZ_AmplifierParameter(power),
        "heal" => new QZ_HealParameter(power),
        "tenacity" => new QZ_ToughnessParameter(power),
        "will" => new QZ_WillpowerParameter(power),
        _ => null,
    };

    /// <summary>Term by term in single precision, because a server may check the battle's numbers.</summary>
    float Sum(int skillLevel, Func<QZ_SkillBaseParameter, float> valueOf)
    {
        var sum = 0f;
        foreach (var term in basePowerList) sum += valueOf(term);
        foreach (var term in levelPowerList) sum += skillLevel * valueOf(term);
        return sum;
    }
}
