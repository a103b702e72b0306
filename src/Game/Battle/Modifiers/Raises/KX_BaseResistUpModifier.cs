namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's resist.</summary>
public sealed class KX_BaseResistUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Resist, QZ_BuffState.RESIST_UP, _val, _paramList);
