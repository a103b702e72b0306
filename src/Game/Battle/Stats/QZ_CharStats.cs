using System.Collections.Immutable;

namespace Lanternfall.Game.Battle.Stats;

/// <summary>The twelve stats of a character level, a piece of equipment, a power-up step or an enemy.</summary>
public sealed class QZ_CharStats
{
    const int HPPerTrainingLevel = 100;
    const int StatPerTrainingLevel = 10;

    /// <summary>The JSON keys, in the order in which they are written.</summary>
    static readonly ImmutableArray<(string Key, Stat Stat)> Keys =
    [
        ("STR", Stat.Str), ("INT", Stat.Int), ("DEX", Stat.Dex), ("HP", Stat.MaxHP),
        ("armor", Stat.Armor), ("resist", Stat.Resist), ("critical", Stat.Critical), ("penetration", Stat.Penetration),
        ("amplifier", Stat.Amplifier), ("heal", Stat.Heal), ("tenacity", Stat.Tenacity), ("will", Stat.Will),
    ];

    public float HP;
    public float STR;
    public float INT;
    public float DEX;
    public float armor;
    public float resist;
    public float critical;
    public float penetration;
    public float amplifier;
    public float heal;
    public float tenacity;
    public float will;

    public ref float this[Stat stat]
    {
        get
        {
            switch (stat)
            {
                case Stat.MaxHP: return ref HP;
                case Stat.Str: return ref STR;
                case Stat.Int: return ref INT;
                case Stat.Dex: return ref DEX;
                case Stat.Armor: return ref armor;
                case Stat.Resist: return ref resist;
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

    public static QZ_CharStats operator +(QZ_CharStats s1, QZ_CharStats s2) =>
        new QZ_CharStats().Fill(stat => s1[stat] + s2[stat]);

    public static QZ_CharStats operator *(QZ_CharStats s1, float power) => new QZ_CharStats().Fill(stat => s1[stat] * power);

    public void Reset() => Fill(_ => 0);

    public void Copy(QZ_CharStats charStats) => Fill(stat => charStats[stat]);

    /// <summary>Adds a guild's training bonus. Training type 0 gives nothing.</summary>
    public void Add(QZ_GuildTraining training)
    {
        HP += training.statLv[1] * HPPerTrainingLevel;
        STR += training.statLv[2] * StatPerTrainingLevel;
        INT += training.statLv[3] * StatPerTrainingLevel;
        DEX += training.statLv[4] * StatPerTrainingLevel;
        armor += training.statLv[5] * StatPerTrainingLevel;
        resist += training.statLv[6] * StatPerTrainingLevel;
    }

    /// <summary>Reads the stats that the object names; the others keep their values.</summary>
    public void ParseJson(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (StatOf(key) is { } stat) this[stat] = value.Float;
        }
    }

    public JsonObject BuildJson()
    {
        var json = new JsonObject();
        foreach (var (name, stat) in Keys) json.Add(name, this[stat]);
        return json;
    }

    // A table has thousands of rows, whose files spell the keys as they are spelled here: that is looked for first.
    static Stat? StatOf(JsonKey key)
    {
        foreach (var (name, stat) in Keys.AsSpan())
        {
            if (key.Name == name) return stat;
        }

        foreach (var (name, stat) in Keys.AsSpan())
        {
            if (key.Is(name)) return stat;
        }

        return null;
    }

    QZ_CharStats Fill(Func<Stat, float> valueOf)
    {
        foreach (var stat in StatLists.All) this[stat] = valueOf(stat);
        return this;
    }
}
