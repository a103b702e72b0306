namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Raises the target's STR.</summary>
public sealed class KX_BaseStrUpModifier(float _val, QZ_SkillParameterList? _paramList = null)
    : StatRaiseModifier(Stat.Str, QZ_BuffState.STR_UP, _val, _paramList);
