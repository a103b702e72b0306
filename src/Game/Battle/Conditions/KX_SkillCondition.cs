/*
 * Turns the condition object of a skill's JSON data into objects that can each be asked about an
 * actor. ParseConditionJSONObject walks the keys and hands each name and number to Create, which
 * picks the subclass and fixes its operand in the constructor. The battle later calls IsValid,
 * which the subclasses override to compare that operand with the actor, its scene or the current
 * quest.
 */
namespace Lanternfall.Game.Battle.Conditions;

/// <summary>A question that a skill asks about one actor before it is chosen, lands or acts.</summary>
public class KX_SkillCondition
{
    /// <summary>
    /// Holds for any actor unless a subclass overrides it.
    /// </summary>
    public virtual bool IsValid(QZ_BattleCharBaseClass battleChar) => true;

    /// <summary>Appends a condition for each key of the object; an unknown key is logged and passed over.</summary>
    public static void ParseConditionJSONObject(List<KX_SkillCondition> conditionList, JsonValue jsonObject)
    {
        // Adds to the caller's list without clearing it, so conditions already there stay.
        foreach (var (key, value) in jsonObject.RequireObject())
        {
            // JSON true and false count as 0 here, like everything else that is not a number.
            if (Create(key.Name, value.Number) is { } condition) conditionList.Add(condition);
            else KX_Log.Warning($"ParseCondition : not handled tag: {key.Name}");
        }
    }

    /// <summary>
    /// Returns null for an unknown tag, which the caller reports.
    /// </summary>
    static KX_SkillCondition? Create(string tag, double number)
    {
        // The cast drops the fraction, so 2.9 becomes 2; the HP percentages take the number itself
        // and keep theirs.
        var whole = (int)number;
        // Tested before truncation, so 0.5 counts as set though whole is 0. With "poison", 1 asks
        // for a poisoned actor and 0 for one that is not.
        var flag = number != 0;
        // Tags match in any letter case, so a new label here must be all lower case or it can
        // never match.
        return tag.ToLowerInvariant() switch
        {
            "pos" => new KX_PosCondition(whole),
            "col" => new KX_ColCondition(whole),
            "row" => new KX_RowCondition(whole),
            "hpover" => new KX_HPOverCondition((float)number),
            "hpunder" => new KX_HPUnderCondition((float)number),
            "type" => new QZ_UnitTypeCondition(whole),
            "subtype" => new QZ_SubtypeCondition(whole),
            "race" => new QZ_RaceCondition(whole),
            "charid" => new QZ_CharIDCondition(whole),
            "charidbegin" => new QZ_CharIDBeginCondition(whole),
            "charidend" => new QZ_CharIDEndCondition(whole),
            "charidnot" => new QZ_CharIDNotCondition(whole),
            "questid" => new QZ_QuestIDCondition(whole),
            "questidbegin" => new QZ_QuestIDBeginCondition(whole),
            "questidend" => new QZ_QuestIDEndCondition(whole),
            "questidnot" => new QZ_QuestIDNotCondition(whole),
            "side" => new KX_SideCondition((QZ_Side)whole),
            "dead" => new KX_DeadCondition(flag),
            "hpfull" => new KX_HpFullCondition(flag),
            "poison" => new KX_PoisonCondition(flag),
            "attackdown" => new KX_AttackDownCondition(flag),
            "defencedown" => new KX_DefenceDownCondition(flag),
            "paralysis" => new KX_ParalysisCondition(flag),
            "stun" => new KX_StunCondition(flag),
            "sleep" => new KX_SleepCondition(flag),
            "bleed" => new KX_BleedCondition(flag),
            "hplimitup" => new KX_HpLimitUpCondition(flag),
            "anynegativestate" => new KX_AnyNegativeCondition(flag),
            "singleitem" => new KX_SingleItemCondition(whole),
            "barrier" => new KX_HasBarrierCondition(flag),
            "memberracecount" => new KX_MemberRaceCountCondition(whole),
            "charge" => new KX_ChargeCondition(flag),
            "areaaction" => new KX_AreaActionCondition(flag),
            "haveally" => new QZ_HaveAllyCondition(flag),
            _ => null,
        };
    }
}
