namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's STR.</summary>
public sealed class KX_StrDownModifier(float _val) : DebuffModifier(Stat.Str, QZ_BuffState.STR_DOWN, "DEBUFF_STR:", _val);
