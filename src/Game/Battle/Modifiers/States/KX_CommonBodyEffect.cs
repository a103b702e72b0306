namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Gives the target a body effect for as long as the skill is on it.</summary>
public sealed class KX_CommonBodyEffect(int _mode) : QZ_Modifier
{
    public readonly int mode = _mode;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.AddCommonBodyEffectID(mode);
}
