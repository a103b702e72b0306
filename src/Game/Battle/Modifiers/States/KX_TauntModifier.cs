namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Draws the target's attacks to the skill's user.</summary>
public sealed class KX_TauntModifier(float _successRate) : StateModifier(QZ_BuffState.TAUNT, _successRate)
{
    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.BeTaunted(sourceChar);
}
