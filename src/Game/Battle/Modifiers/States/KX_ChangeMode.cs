namespace Lanternfall.Game.Battle.Modifiers.States;

/// <summary>Sets the target's mode for as long as the skill is on it.</summary>
public sealed class KX_ChangeMode(int _mode) : QZ_Modifier
{
    public readonly int mode = _mode;

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel) =>
        battleChar.ChangeMode(mode);
}
