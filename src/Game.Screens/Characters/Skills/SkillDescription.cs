namespace Lanternfall.Game.Screens.Characters.Skills;

/// <summary>Fills the numbered placeholders of a skill's description for one character and skill level.</summary>
public static class SkillDescription
{
    const int OperationPower = 0;
    const int PassivePower = 1;

    /// <summary>A modifier's placeholder is one of these plus the highest bit of its states.</summary>
    const int OperationModifiers = 2;
    const int PassiveModifiers = QZ_BuffState.MAX_STATE + OperationModifiers;

    public static string Fill(string text, KX_SkillDefine skill, QZ_CharStats stats, int level)
    {
        var values = new SortedDictionary<int, int>();
        foreach (var operation in skill.operationList) Collect(operation, OperationPower, OperationModifiers);
        if (skill.passiveFunction is { } passive) Collect(passive, PassivePower, PassiveModifiers);

        foreach (var (placeholder, value) in values)
        {
            text = text.Replace($"{{{placeholder}}}", value.ToString());
            QZ_Log.Log($"##### skill value : [{placeholder}]{value}");
        }

        return text;

        void Collect(KX_SkillDefine part, int power, int modifiers)
        {
            if (part is { skillType: KX_SkillType.ATTACK, damagePower: { } formula })
            {
                values[power] = (int)formula.CalculatePower(stats, level);
            }

            QZ_Modifier[] all =
                [.. part.alwaysModifierList, .. part.onceModifierList, .. part.sectionModifierList, .. part.turnModifierList];
            foreach (var modifier in all)
            {
                values[modifiers + ByteShiftCount(modifier.stateType)] = modifier.CalculateValue(stats, level);
            }
        }
    }

    /// <summary>The index of the highest set bit; 0 when none is set.</summary>
    public static int ByteShiftCount(ulong b)
    {
        QZ_Log.Log("Skill type " + b);
        return BitOperations.Log2(b);
    }
}
