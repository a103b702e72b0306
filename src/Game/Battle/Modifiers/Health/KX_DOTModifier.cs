namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Damage at the end of each turn, by the user's stats and its amplifier against the target's tenacity.</summary>
public abstract class KX_DOTModifier : QZ_Modifier
{
    const float AmplifierWeight = 0.8f;
    const float MaxRatio = 1.2f;

    public readonly QZ_SkillParameterList? paramList;

    protected KX_DOTModifier(ulong state, QZ_SkillParameterList? formula)
    {
        stateType = state;
        paramList = formula;
        applyTime = KX_ModifierApplyTime.TURN;
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        ApplyDOT(sourceChar, battleChar, skillLevel, resistValue: 0);

    public void ApplyDOT(QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, int skillLevel, float resistValue)
    {
        if (paramList == null) return;

        var power = paramList.CalculatePower(sourceChar, skillLevel);
        var ratio = AmplifierWeight * sourceChar.finalAttr.amplifier / (battleChar.finalAttr.tenacity + resistValue);
        // No amplifier against no tenacity is 0 / 0, and does no harm.
        ratio = float.IsNaN(ratio) ? 0 : Math.Min(ratio, MaxRatio);
        battleChar.AbnormalSubHP((int)(ratio * power), stateType);
    }
}
