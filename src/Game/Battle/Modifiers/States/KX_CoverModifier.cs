namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Has the skill's user take the hits meant for the target.</summary>
public sealed class KX_CoverModifier(float _successRate) : StateModifier(QZ_BuffState.NONE, _successRate)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.BeCovered(sourceChar);
}
