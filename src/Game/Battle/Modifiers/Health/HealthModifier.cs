namespace Lanternfall.Game.Battle.Modifiers.Health;

/// <summary>Works out an amount from the skill's number and hands it to the target as HP or barrier.</summary>
public abstract class HealthModifier : QZ_Modifier
{
    protected HealthModifier(float value, KX_ModifierApplyTime when, ulong state = QZ_BuffState.NONE)
    {
        modifyValue = value;
        applyTime = when;
        stateType = state;
    }

    /// <summary>The skill's number as an amount.</summary>
    protected int Fixed(float addPower) => (int)(modifyValue + addPower);

    /// <summary>The skill's number as a percentage of <paramref name="whole"/>.</summary>
    protected int ShareOf(float whole, float addPower) => (int)(whole * ((modifyValue + addPower) * Percent.Point));
}
