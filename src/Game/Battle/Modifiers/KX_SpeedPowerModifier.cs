namespace Lanternfall.Game.Battle.Modifiers;

/// <summary>Multiplies an actor's DEX from the moment it chooses the skill until its next choice.</summary>
public sealed class KX_SpeedPowerModifier(float _val) : QZ_Modifier
{
    public readonly float factor = _val;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.finalAttr.DEX = (int)(battleChar.finalAttr.DEX * factor);
}
