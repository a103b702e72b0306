/*
 * Turns the keys of a skill's JSON object into modifiers and sorts them into the four lists of its
 * KX_SupportDefine. ParseModifierJSONObject hands each key to NewModifierFromJSONObject, which
 * tries HPLossExchange, then the stat and state tags, then the plain tags, and takes the first
 * modifier it gets. The list follows from the applyTime that the modifier's constructor has set,
 * so a new tag needs an arm in one of the two switches but no change to the filing. No state is
 * kept here between calls.
 */
using Lanternfall.Game.Battle.Modifiers.Clears;
using Lanternfall.Game.Battle.Modifiers.DamageFactors;
using Lanternfall.Game.Battle.Modifiers.Debuffs;
using Lanternfall.Game.Battle.Modifiers.Health;
using Lanternfall.Game.Battle.Modifiers.Raises;
using Lanternfall.Game.Battle.Modifiers.States;

namespace Lanternfall.Game.Battle.Modifiers;

public abstract partial class QZ_Modifier
{
    const string HPLossExchangeTag = "HPLossExchange";

    /// <summary>Makes a modifier of each key of the object and files it in the skill by the time at which it acts.</summary>
    public static void ParseModifierJSONObject(KX_SupportDefine supportDefine, JsonValue jsonObject)
    {
        foreach (var (key, value) in jsonObject.Members)
        {
            // A key that gives no modifier is skipped and the loop goes on, so one unknown tag
            // does not cost the skill its other modifiers.
            if (NewModifierFromJSONObject(key.Name, value) is not { } modifier) continue;

            // The modifier's class decides, not the JSON: healfixed is ONCE and goes to
            // onceModifierList, regenfixed is TURN and goes to turnModifierList. The last arm
            // takes ALWAYS, the default of QZ_Modifier, which stradd keeps.
            var list = modifier.applyTime switch
            {
                KX_ModifierApplyTime.SECTION => supportDefine.sectionModifierList,
                KX_ModifierApplyTime.TURN => supportDefine.turnModifierList,
                KX_ModifierApplyTime.ONCE => supportDefine.onceModifierList,
                _ => supportDefine.alwaysModifierList,
            };
            list.Add(modifier);
        }
    }

    /// <summary>The modifier of a tag, in any letter case; none, with a warning, for an unknown tag or an unfit value.</summary>
    public static QZ_Modifier? NewModifierFromJSONObject(string key, JsonValue jsonValue)
    {
        // This tag takes an object with several members, which Read checks itself. Its result is
        // returned as it is, so a null for an HPLoss below 1 ends the lookup here.
        if (key.Equals(HPLossExchangeTag, StringComparison.OrdinalIgnoreCase)) return KX_HPLossExchangeModifier.Read(jsonValue);

        // The plain tags are tried only when the first table gives null, which also happens when a
        // guard there refuses the value: strdown with an object matches no arm in either table and
        // ends in the warning.
        var modifier = QZNewModifierFromJSONObject(key, jsonValue) ?? NewPlainModifier(key, jsonValue);
        if (modifier == null) KX_Log.Warning($"ParseModifierJSONObject : not handled tag: {key}");
        return modifier;
    }

    /// <summary>The tags of stats and states, several of which take a power formula in place of a number.</summary>
    public static QZ_Modifier? QZNewModifierFromJSONObject(string key, JsonValue jsonValue)
    {
        // Read before the tag is known, so not every arm uses it. For stradd, 20 becomes a factor
        // of 0.2, while a formula object makes StatRaiseModifier ignore the number.
        var number = jsonValue.Float;
        var isObject = jsonValue.IsObject;
        return key.ToLowerInvariant() switch
        {
            "stradd" => new KX_BaseStrUpModifier(number, Formula()),
            "intadd" => new KX_BaseIntUpModifier(number, Formula()),
            "dexadd" => new KX_BaseDexUpModifier(number, Formula()),
            "armoradd" => new KX_BaseArmorUpModifier(number, Formula()),
            "resistadd" => new KX_BaseResistUpModifier(number, Formula()),
            "hpadd" => new KX_BaseMaxHPUpModifier(number, Formula()),
            "criticaladd" => new KX_CriticalAddModifier(number, Formula()),
            "penetrationadd" => new KX_PenetrationAddModifier(number, Formula()),
            "amplifieradd" => new KX_AmplifierAddModifier(number, Formula()),
            "healadd" => new KX_BaseHealUpModifier(number, Formula()),
            "tenacityadd" => new KX_TenacityAddModifier(number, Formula()),
            "willadd" => new KX_WillAddModifier(number, Formula()),

            "strdown" when !isObject => new KX_StrDownModifier(number),
            "intdown" when !isObject => new KX_IntDownModifier(number),
            "dexdown" when !isObject => new KX_DexDownModifier(number),
            "armordown" when !isObject => new KX_ArmorDownModifier(number),
            "resistdown" when !isObject => new KX_ResistDownModifier(number),
            "hpdown" when !isObject => new KX_MaxHPDownModifier(number),

            "heal" => new KX_HealModifier(number, Formula()),
            "regen" => new KX_RegenModifier(number, Formula()),

            "fear" => new KX_FearModifier(number),
            "silence" => new KX_SilenceModifier(number),
            "freeze" => new KX_FreezeModifier(number),
            "stone" => new KX_StoneModifier(number),
            "paralysis" => new KX_ParalysisModifier(number),
            "stun" => new KX_StunModifier(number),
            "sleep" => new KX_SleepModifier(number),
            "blind" => new KX_BlindModifier(number),

            "burn" when isObject => new KX_BurnModifier(Formula()),
            "bleed" when isObject => new KX_BleedModifier(Formula()),
            "poison" when isObject => new KX_PoisonModifier(Formula()),

            "clearfear" => new KX_ClearFear(),
            "clearsilence" => new KX_ClearSilence(),
            "clearburn" => new KX_ClearBurn(),
            "clearbleed" => new KX_ClearBleed(),
            "clearfreeze" => new KX_ClearFreeze(),
            "clearstone" => new KX_ClearStone(),
            "clearparalysis" => new KX_ClearParalysis(),
            "clearstun" => new KX_ClearStun(),
            "clearsleep" => new KX_ClearSleep(),
            "clearpoison" => new KX_ClearPoison(),
            "clearblind" => new KX_ClearBlind(),

            "stealth" => new KX_StealthModifier(jsonValue.Int),
            "flying" => new KX_FlyingModifier(jsonValue.Int),
            "diving" => new KX_DivingModifier(jsonValue.Int),

            "taunt" => new KX_TauntModifier(ReadSuccessRate(jsonValue)),
            "cover" => new KX_CoverModifier(ReadSuccessRate(jsonValue)),
            _ => null,
        };

        // Gives null for anything but an object, which StatRaiseModifier takes to mean that the
        // plain number counts. Being a local function, it parses only in the arm that calls it.
        QZ_SkillParameterList? Formula() => jsonValue is JsonObject json ? QZ_SkillParameterList.Parse(json) : null;
    }

    /// <summary>The tags that take a number or nothing.</summary>
    static QZ_Modifier? NewPlainModifier(string key, JsonValue value) => key.ToLowerInvariant() switch
    {
        "baseattackup" => new KX_BaseStrUpModifier(value.Float),
        "basedefenceup" => new KX_BaseArmorUpModifier(value.Float),
        "basehealup" => new KX_BaseHealUpModifier(value.Float),
        "basehpup" => new KX_BaseMaxHPUpModifier(value.Float),

        "attackdown" => new KX_StrDownModifier(value.Float),
        "defencedown" => new KX_ArmorDownModifier(value.Float),

        "damageup" => new KX_DamageUpModifier(value.Float),
        "damagedown" => new KX_DamageDownModifier(value.Float),
        "poisondamageup" => new KX_PoisonDamageFactorModifier(value.Float),
        "bleeddamageup" => new KX_BleedDamageFactorModifier(value.Float),
        "damagereflection" => new KX_DamageReflectionModifier(value.Float),

        "clearallnegative" => new KX_ClearAllNegative(),
        "clearattackdown" => new KX_ClearAttackDown(),
        "cleardefencedown" => new KX_ClearDefenceDown(),

        "changemode" => new KX_ChangeMode(value.Int),
        "commonbodyeffect" => new KX_CommonBodyEffect(value.Int),

        "healfixed" => new KX_HealFixedModifier(value.Float),
        "healpercent" => new KX_HealPercentModifier(value.Float),
        "healdamagepercent" => new KX_HealDamagePercentModifier(value.Float),
        "hpreducepercent" => new KX_HPReducePercentModifier(value.Float),
        "regenfixed" => new KX_RegenFixedModifier(value.Float),
        "regenpercent" => new KX_RegenPercentModifier(value.Float),
        "sectionaddhp" => new KX_SectionAddHPModifier(value.Float),
        "barrier" => new KX_BarrierModifier(value.Float),
        "barriereffect" => new KX_BarrierEffectModifier(value.Int),
        "revive" => new KX_ReviveModifier(),
        _ => null,
    };

    /// <summary>
    /// Lets taunt and cover state their rate in two forms: as a plain 80, or as an object whose
    /// success member is 80.
    /// </summary>
    static float ReadSuccessRate(JsonValue json)
    {
        if (!json.IsObject) return json.Float;

        // Stays 0 when the object has no success member; if several match, the last one wins.
        var rate = 0;
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("success")) rate = value.Int;
        }

        return rate;
    }
}
