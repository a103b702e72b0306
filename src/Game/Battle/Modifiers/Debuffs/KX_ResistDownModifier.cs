namespace Lanternfall.Game.Battle.Modifiers.Debuffs;

/// <summary>Lowers the target's resist.</summary>
public sealed class KX_ResistDownModifier(float _val)
    : DebuffModifier(Stat.Resist, QZ_BuffState.RESIST_DOWN, "DEBUFF_RESIST:", _val);
