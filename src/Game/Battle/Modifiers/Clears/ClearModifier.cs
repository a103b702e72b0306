namespace Lanternfall.Game.Battle.Modifiers.Clears;

/// <summary>Takes off the target every skill that carries one of some states, with all else that the skill does.</summary>
public abstract class ClearModifier : QZ_Modifier
{
    readonly ulong states;
    readonly bool restoresAction;

    /// <summary>A clear that restores the action does nothing to a target that is free of the states.</summary>
    protected ClearModifier(ulong states, bool restoresAction = false)
    {
        this.states = states;
        this.restoresAction = restoresAction;
        applyTime = KX_ModifierApplyTime.ONCE;
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
        if (restoresAction && !battleChar.HaveAbnormalState(states)) return;

        battleChar.ClearAbnormalState(states);
        if (restoresAction) battleChar.ResetWaitState();
    }
}
