namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's DEX.</summary>
public sealed class KX_DexDownModifier(float _val) : DebuffModifier(Stat.Dex, QZ_BuffState.DEX_DOWN, "DEBUFF_DEX:", _val);
