namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's armor.</summary>
public sealed class KX_ArmorDownModifier(float _val)
    : DebuffModifier(Stat.Armor, QZ_BuffState.ARMOR_DOWN, "DEBUFF_ARMOR:", _val);
