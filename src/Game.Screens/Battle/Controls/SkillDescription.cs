/*
 * Fills the numbered placeholders of a skill's text with values worked out from the actor's stats
 * and the skill level. Of gathers the values in a dictionary keyed by placeholder number, first
 * from the operations and then from the passive part, and replaces them in the text at the end. A
 * placeholder without a value stays as it is.
 */
namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>A skill's description with its numbers filled in. Only its operations and its passive part yield numbers.</summary>
public static class SkillDescription
{
    // The placeholders: {0} and {1} are damage; the rest follow the bit of a modifier's state.
    const int Damage = 0;
    const int PassiveDamage = 1;
    const int FirstModifier = 2;
    /// <summary>
    /// Passive modifiers start after a full block of MAX_STATE numbers, so the same state in both
    /// parts gets two different placeholders.
    /// </summary>
    const int FirstPassiveModifier = FirstModifier + QZ_BuffState.MAX_STATE;

    public static string Of(int skillID, int skillLevel, QZ_CharStats stats)
    {
        var skill = KX_SkillTable.Instance.GetSkillDefine(skillID);
        var level = Math.Max(skillLevel, 1);
        var values = new Dictionary<int, int>();
        // Operations share their keys: when two yield the same number, the later one wins.
        foreach (var operation in skill.operationList) Collect(operation, Damage, FirstModifier);
        if (skill.passiveFunction is { } passive) Collect(passive, PassiveDamage, FirstPassiveModifier);
        return values.Aggregate(ST.s(ST.SKILL_DESC2 + skillID),
            (text, value) => text.Replace($"{{{value.Key}}}", $"{value.Value}"));

        void Collect(KX_SkillDefine part, int damageIndex, int firstModifierIndex)
        {
            if (part is { skillType: KX_SkillType.ATTACK, damagePower: { } power })
            {
                values[damageIndex] = (int)power.CalculatePower(stats, level);
            }

            QZ_Modifier[] modifiers =
                [.. part.alwaysModifierList, .. part.onceModifierList, .. part.sectionModifierList, .. part.turnModifierList];
            foreach (var modifier in modifiers)
            {
                // A stateType of 8 is bit 3, so it fills {5} for an operation, since 2 + 3 = 5.
                values[firstModifierIndex + BitOperations.Log2(modifier.stateType)] = modifier.CalculateValue(stats, level);
            }
        }
    }
}
