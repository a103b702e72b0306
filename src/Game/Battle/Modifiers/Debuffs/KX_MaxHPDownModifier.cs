namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's maximum HP.</summary>
public sealed class KX_MaxHPDownModifier(float _val)
    : DebuffModifier(Stat.MaxHP, QZ_BuffState.HP_LIMIT_DOWN, "DEBUFF_HP:", _val);
