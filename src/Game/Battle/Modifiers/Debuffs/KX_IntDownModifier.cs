namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's INT.</summary>
public sealed class KX_IntDownModifier(float _val) : DebuffModifier(Stat.Int, QZ_BuffState.INT_DOWN, "DEBUFF_INT:", _val);
