namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Marks its skill with a state, which the target has for as long as the skill stays on it.</summary>
public abstract class StateModifier : QZ_Modifier
{
    protected StateModifier(ulong state, float rate)
    {
        stateType = state;
        successRate = rate;
        isSectionExpired = true;
    }

    /// <summary>Nothing is left to do: the target gathers the states of its skills itself.</summary>
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
    }
}
