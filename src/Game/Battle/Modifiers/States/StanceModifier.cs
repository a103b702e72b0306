namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Switches a stance on, or off with a value of 0, when its skill lands.</summary>
public abstract class StanceModifier : QZ_Modifier
{
    protected StanceModifier(float value)
    {
        modifyValue = value;
        applyTime = KX_ModifierApplyTime.ONCE;
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        Switch(battleChar, modifyValue != 0);

    protected abstract void Switch(QZ_BattleCharBaseClass battleChar, bool isOn);
}
