namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Adds a share of one base attribute, or the power of a formula. Raises add up; they do not compound.</summary>
public abstract class StatRaiseModifier : QZ_Modifier
{
    public readonly float factor = 1;
    public readonly QZ_SkillParameterList? paramList;
    readonly Stat stat;

    /// <summary>With a formula the percentage is not used.</summary>
    protected StatRaiseModifier(Stat stat, ulong state, float percentage, QZ_SkillParameterList? formula)
    {
        this.stat = stat;
        stateType = state;
        processOrder = QZ_ModifierProcessOrder.PRE_PROCESS;
        paramList = formula;
        if (formula != null) return;

        modifyValue = percentage;
        // Divided, because multiplying by Percent.Point would make ten per cent of 100 come out as 9.
        factor = percentage / Percent.Whole;
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
        var amount = paramList?.CalculatePower(battleChar, skillLevel)
            ?? (addPower / Percent.Whole + factor) * battleChar.baseAttr.Get(stat);
        battleChar.finalAttr.Raise(stat, (int)amount);
    }

    public override int CalculateValue(QZ_CharStats stats, int skillLevel) =>
        (int)(paramList?.CalculatePower(stats, skillLevel) ?? modifyValue);
}
